using System.CommandLine;
using Workbench.Shots;
using Workbench.Sounds;

var workbench = new RootCommand("The developers' tool for Tarnis. It needs no display.")
{
    ShotsCommand.Create(),
    SoundsCommand.Create(),
};
return workbench.Parse(args).Invoke();
