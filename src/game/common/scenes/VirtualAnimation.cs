namespace GoodAsNew.Common;

/// <summary>What the events of a clip that plays on a stand-in for a tool call. Each chapter adds the operations that reach its own steps.</summary>
public sealed partial class VirtualAnimation : Component
{
    /// <summary>Marks the pull in the hair clips; nothing waits for it.</summary>
    public void HairRemoveAnim()
    {
    }
}
