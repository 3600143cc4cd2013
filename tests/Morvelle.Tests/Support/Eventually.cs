using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Morvelle.Tests;

/// <summary>Waits in real time for what another thread or process does.</summary>
public static class Eventually
{
    // Generous, because only a failing test waits this long and a busy machine must not fail one.
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Still not so after {Patience.TotalSeconds} s: {what}");
            Thread.Sleep(20);
        }
    }
}
