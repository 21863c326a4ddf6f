using System.CommandLine;
using Workbench.Bench;
using Workbench.Campaign;
using Workbench.Levels;
using Workbench.Shots;
using Workbench.Sounds;

var workbench = new RootCommand("The developers' tool for Tarnis. It needs no display.")
{
    CampaignCommand.Create(),
    BenchCommand.Create(),
    LevelCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
};
return workbench.Parse(args).Invoke();
