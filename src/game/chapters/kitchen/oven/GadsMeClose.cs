namespace GoodAsNew.Kitchen;

/// <summary>Hides another node whenever its own is shown.</summary>
public sealed class GadsMeClose : Component
{
    public Node? GadsMeObj { get; init; }

    protected override void Shown() => GadsMeObj?.Hide();
}
