namespace GoodAsNew.Tests;

/// <summary>
/// The tests that start processes of their own and those that take and let go of a folder's lock, one class at a time: a process that
/// starts holds a copy of every open file for the moment before it runs its program, and so of a lock that another test has just let go.
/// </summary>
[CollectionDefinition(Name)]
public sealed class ChildProcesses
{
    public const string Name = "child processes";
}
