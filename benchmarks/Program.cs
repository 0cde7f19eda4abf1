using Viro.Benchmarks;

// Every probe runs in a process of its own, so that none warms up or weighs down the next.
return args switch
{
    [Probe.Flag, Probe.Bare, var probe, var height, _] => BareWindow.Run(probe, int.Parse(height)),
    [Probe.Flag, Probe.Game, var probe, var height, var folder] => ScriptedGame.Run(probe, int.Parse(height), folder),
    _ => Report.Print(args),
};
