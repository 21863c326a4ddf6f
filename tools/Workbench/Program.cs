/*
 * Builds the command line from what each command's Create method returns, runs the one that the
 * arguments name, and hands its exit code to the shell.
 */
using System.CommandLine;
using Workbench;
using Workbench.Bench;
using Workbench.Campaign;
using Workbench.Levels;
using Workbench.Shots;
using Workbench.Soak;
using Workbench.Sounds;

var workbench = new RootCommand("The developers' tool for Tarnis. It needs no display.")
{
    CampaignCommand.Create(),
    BenchCommand.Create(),
    LevelCommand.Create(),
    ShopCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    SoundsCommand.Create(),
};
return workbench.Parse(args).Invoke();
