using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A tool that comes alive in the hand: it wobbles, or drips, or both, while it is pressed.</summary>
public sealed class PlayParticleAndAnim : Component, IPointerListener
{
    public Animator? ToolAnim { get; init; }
    public Node? Particle { get; init; }

    void IPointerListener.Pressed()
    {
        ToolAnim?.Enabled = true;
        Haptics.SoftImpact();
        Particle?.Show();
    }

    void IPointerListener.Released()
    {
        ToolAnim?.Enabled = false;
        Particle?.Hide();
    }
}
