using System.CommandLine;

var workbench = new RootCommand("The developers' tool for Tarnis. It needs no display.");
return workbench.Parse(args).Invoke();
