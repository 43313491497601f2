namespace GoodAsNew.Kitchen;

/// <summary>Pops its button in half a second after it is first shown.</summary>
public sealed class ShowOkBtn : Component
{
    protected override void Start() => Node.ScaleTo(Buttons.OkScale, 0.5f).Delayed(0.5f);
}
