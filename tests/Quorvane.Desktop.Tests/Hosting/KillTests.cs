namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>The short form of the tools' <c>kill-test</c> command.</summary>
public sealed class KillTests
{
    private const int MostKills = 20;

    // Each kill checks for itself that the save loads. Where it lands is partly chance, so it may take a few.
    [LinuxFact]
    public void AKillInTheMiddleOfAWriteLeavesASaveThatLoads()
    {
        using var trial = new KillTrial(seed: 1);

        var moments = Enumerable.Range(0, MostKills).Select(_ => trial.KillOnce());

        Assert.True(moments.Any(moment => moment == KillMoment.DuringTheWrite), "No kill landed during a write.");
    }
}
