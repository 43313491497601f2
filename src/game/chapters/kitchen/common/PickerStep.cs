using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>Long tongs take hold of a clump of algae and drag it away, strand by strand.</summary>
public abstract class PickerStep : ToolStep
{
    /// <summary>Its pivot is its handle, which is why its steps' radii are so large.</summary>
    public required Sprite Picker { get; init; }

    /// <summary>Its bones are in the order they come loose.</summary>
    public required Bendable Algae { get; init; }

    public required Sound TrashSound { get; init; }
    public required Particles Slime { get; init; }

    protected void Reach(Vector2 position, float degrees)
    {
        Algae.HideOutline();
        Picker.JumpTo(position, 1, 0.5f);
        Picker.TurnTo(degrees, 0.5f);
    }

    protected void Pull(int bone) => Slime.PlayAt(Picker.Place(Algae.Bones[bone]).WorldPosition);

    protected void Done()
    {
        Algae.Hide();
        Finish("AlgaePicker");
    }
}
