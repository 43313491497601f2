namespace GoodAsNew.Common;

/// <summary>A piece of rubbish that flies into its bin by itself once something reaches it: the bedroom's and the bird cage's.</summary>
public sealed class BedTrash : Component, ITriggered
{
    /// <summary>How far from the middle of the bin's mouth a piece may land.</summary>
    private static readonly Vector2 Scatter = new(0.15f, 0.2f);

    public required Node destObj { get; init; }

    /// <summary>The scale that the piece takes in the bin.</summary>
    public Vector2 _Scale { get; init; } = Vector2.One;

    /// <summary>The order that puts a piece between the bin's back and its front.</summary>
    public int InTheBin { get; init; } = 43;

    /// <summary>Raised when the piece has landed.</summary>
    public event Action? OnDustbinFull;

    /// <summary>Flies the piece into the bin. It goes where the bin is, wherever the caller would send it.</summary>
    public void triggered(Node? Dest)
    {
        ((Sprite)Node).HideOutline();
        Play(Flight());
    }

    private IEnumerable<Wait> Flight()
    {
        Audio_Manager._instance.AudioService.PlaySFX(AudioType.Trash1, 0.3f);
        destObj.Place(Node);
        var landing = new Vector2(Dice.Between(-Scatter.X, Scatter.X), Dice.Between(-Scatter.Y, Scatter.Y));
        Node.JumpTo(landing, 2, 0.4f);
        Node.ScaleTo(_Scale, 0.4f);
        Node.TurnTo(0, 0.4f);
        yield return 0.2f;
        Node.Order = InTheBin;
        yield return 0.3f;
        Haptics.SoftImpact();
        OnDustbinFull?.Invoke();
    }
}
