namespace VaredadOrad.Tests;

/// <summary>Tests that open the real window take turns: a process has one window, and one drawing thread.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
