namespace GoodAsNew.Common;

/// <summary>What the events of clips call. Each chapter adds the operations that reach its own steps.</summary>
public sealed partial class AnimationFunctions : Component
{
    public void StopAnim() => Node.Get<Animator>()?.Enabled = false;

    public void Vibration() => Haptics.SoftImpact();
}
