using System.CommandLine;
using Workbench.Shots;

var workbench = new RootCommand("The developers' tool for Tarnis. It needs no display.")
{
    ShotsCommand.Create(),
};
return workbench.Parse(args).Invoke();
