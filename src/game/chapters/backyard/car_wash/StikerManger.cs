using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>Five old stickers, ringed: a tap on one peels it, and the others wait until it is off.</summary>
/// <remarks>The stickers take no tap until the rings are shown.</remarks>
public sealed class StikerManger : Step
{
    public static StikerManger Instance => Running<StikerManger>();

    public required Node[] Circles { get; init; }
    public required Collider[] colliders { get; init; }
    public int removeStikerCount { get; private set; }
    public int TotalStikerCount { get; private set; } = 5;

    /// <summary>Nothing reads it.</summary>
    public Camera? camera { get; init; }

    public bool isClicked { get; set; }

    /// <summary>A hand over one sticker that is still to peel.</summary>
    public required Node Hand { get; init; }

    public void ShowStart() => Activate();

    /// <summary>Rings the stickers still to peel, and only those, and lets them be tapped.</summary>
    public void ShowRemover()
    {
        foreach (var (circle, collider) in Circles.Zip(colliders))
        {
            var waits = collider.Node.Get<RemoveStiker>() is not { IsPeeled: true };
            circle.Shown = waits;
            collider.Enabled = waits;
        }

        if (Array.Find(colliders, collider => collider.Node.Get<RemoveStiker>() is { IsPeeled: false }) is { } next)
        {
            Hand.Show();
            Hand.At(Circles[Array.IndexOf(colliders, next)].WorldPosition + Hints.TapBeside);
        }
    }

    /// <summary>One sticker is being peeled: the others wait.</summary>
    public void Peeling(RemoveStiker sticker)
    {
        isClicked = true;
        Hand.Hide();
        Array.ForEach(Circles, circle => circle.Hide());
        Array.ForEach(colliders, collider => collider.Enabled = false);
        removeStikerCount++;
        After(RemoveStiker.Peel, () => ShowRemingStiker(sticker));
    }

    protected override IEnumerable<Wait> Begin()
    {
        (isClicked, TotalStikerCount) = (false, 5);
        yield return 0.5f;
        ShowRemover();
    }

    private void ShowRemingStiker(RemoveStiker sticker)
    {
        isClicked = false;
        if (removeStikerCount < TotalStikerCount)
        {
            sticker.Node.Hide();
            ShowRemover();
        }
        else
        {
            Finish("Stiker", panel: false);
        }
    }
}
