namespace GoodAsNew.Common;

/// <summary>Knows whether the pointer is down on a spray, and shows its cloud meanwhile.</summary>
public sealed class ObjDetection : Component, IPointerListener
{
    public required Node SpryParticle { get; init; }
    public bool ismousedown { get; set; }

    void IPointerListener.Pressed() => ismousedown = SpryParticle.Shown = true;

    void IPointerListener.Released() => ismousedown = SpryParticle.Shown = false;

    protected override void Hidden() => ismousedown = SpryParticle.Shown = false;
}
