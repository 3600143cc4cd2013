namespace Morvelle.Tests;

/// <summary>Tests that drive the real program by the wall clock. They run alone, so that others cannot starve it.</summary>
[CollectionDefinition(nameof(RealTime), DisableParallelization = true)]
public sealed class RealTime;
