namespace GoodAsNew.Common;

/// <summary>A piece that a nozzle or a tool can reach.</summary>
public interface ITriggered
{
    /// <param name="Dest">Where the piece should go, if the tool has a place for it.</param>
    void triggered(Node? Dest);
}
