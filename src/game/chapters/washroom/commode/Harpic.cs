using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The cleaner's bent neck is squeezed under the rim at four places, in any order, and each comes up white.</summary>
/// <remarks>The bottle can still be dragged once all four are done, until <see cref="TakeAway"/>.</remarks>
public sealed class Harpic : HintedToolStep
{
    public const float Radius = 1;

    public required Node Bottle { get; init; }

    /// <summary>The lime at each zone, which blinks to show where to pour.</summary>
    public required Sprite[] Hints { get; init; }

    /// <summary>How each zone looks cleaned; the fourth has two parts.</summary>
    public required Sprite h1 { get; init; }

    public required Sprite h2 { get; init; }
    public required Sprite h3 { get; init; }
    public required Sprite h4 { get; init; }
    public required Sprite h5 { get; init; }
    public required Sound PourSound { get; init; }

    public bool check1 { get; private set; }
    public bool check2 { get; private set; }
    public bool check3 { get; private set; }
    public bool check4 { get; private set; }

    private bool AllDone => check1 && check2 && check3 && check4;

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Bottle, power: 1);
        var drag = Offer(Bottle, Hints);
        drag.OnReach(Hints[0], Radius, () => Zone(0, (h1, 1)));
        drag.OnReach(Hints[1], Radius, () => Zone(1, (h2, 1)));
        drag.OnReach(Hints[2], Radius, () => Zone(2, (h3, 0.78f)));
        drag.OnReach(Hints[3], Radius, () => Zone(3, (h4, 1), (h5, 1)));
    }

    private void Zone(int zone, params (Sprite Look, float Alpha)[] cleaned)
    {
        DismissHint();
        PourSound.Play();
        Hints[zone].FadeAway(0.3f);
        foreach (var (look, alpha) in cleaned)
        {
            look.Scaled(0).Faded().Show();
            look.ScaleTo(1, 0.3f);
            look.FadeTo(alpha, 0.3f);
        }

        (check1, check2, check3, check4) = (check1 || zone == 0, check2 || zone == 1, check3 || zone == 2, check4 || zone == 3);
        if (Array.FindIndex([check1, check2, check3, check4], static check => !check) is var next and >= 0)
        {
            AimHint(Hints[next].WorldPosition);
        }

        if (AllDone)
        {
            // The bottle stays in the player's hand; the scene takes it away when the next tool comes.
            Finish("HarpicWork", panel: false);
        }
    }

    /// <summary>Takes the bottle out of the player's hand, wherever it is, and sends it off.</summary>
    public void TakeAway()
    {
        Disarm();
        SendAway(Bottle, power: 1, seconds: 1);
    }
}
