namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>
/// Tests that let go of a folder's lock and take it again at once, in this process. Starting a process
/// copies every open descriptor into the child until it runs its program, close-on-exec or not, so a child
/// started by a test in another class at the wrong moment (mkfifo, making a named pipe) holds the let-go
/// lock for a while. These tests run on their own, after the others, where no other test starts a process
/// beside them. The host's tests, which start the game itself, run in a process of their own.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LocksRetakenCollection
{
    public const string Name = "Folder locks let go and taken again in this process";
}
