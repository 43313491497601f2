namespace GoodAsNew.Kitchen;

/// <summary>Stops a soap tool's rubbing when it is let go.</summary>
public sealed class SopeAnimation : Component, IPointerListener
{
    public required Animator SopeAnim { get; init; }

    void IPointerListener.Released() => SopeAnim.Enabled = false;
}
