using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The two birds are carried from the old cage into a small travel cage, which comes in with its door open. Once both have hopped in,
/// the door shuts and the cage leaves behind the fade.
/// </summary>
public sealed class BirdInCageObj : LawnStep
{
    /// <summary>How the camera frames the cage and the lawn before it.</summary>
    public const float View = 9.1f;

    /// <summary>Where the travel cage stands, between the old cage's feet and the lawn, and the places of the birds on its perch.</summary>
    public static readonly Vector2 CageStands = new(1.66f, -3.59f), FirstPlace = new(0.956f, 1.146f), SecondPlace = new(-0.464f, 1.146f);

    /// <summary>
    /// How much higher a bird is drawn in the travel cage than in the old one: the travel cage stands before the old cage's front
    /// bars, and the bird sits between its back and its own front bars.
    /// </summary>
    public const int InTravelCage = 10;

    public required Camera _Cam { get; init; }
    public required Node Cage { get; init; }

    /// <summary>Mirrored, the door stands open.</summary>
    public required Sprite CageDoor { get; init; }

    public required BirdInCageDrag _YellowBird_Drag { get; init; }
    public required BirdInCageDrag _RedBird_Drag { get; init; }
    public required Node HandAnim { get; init; }
    public required Sound CageCloseSound { get; init; }

    /// <summary>Birds in the travel cage so far.</summary>
    public int counter { get; private set; }

    public static BirdInCageObj instance => Running<BirdInCageObj>();

    /// <summary>A bird has reached the cage: it hops onto the perch, and the second one shuts the door.</summary>
    public void BirdWorking(Node Bird)
    {
        counter++;
        Cage.Place(Bird);
        BirdInCageDrag.Raise(BirdInCageDrag.SpritesOf(Bird), InTravelCage);
        Bird.TurnTo(0, 0.2f);
        Bird.JumpTo(counter == 1 ? FirstPlace : SecondPlace, 0.5f, 0.2f);
        DismissHint();
        if (counter != 2)
        {
            var other = Bird == _RedBird_Drag.Node ? _YellowBird_Drag : _RedBird_Drag;
            AimHint(other.End, Cage.WorldPosition);
            return;
        }

        End(Leaving());
    }

    protected override IEnumerable<Wait> Begin()
    {
        _Cam.ZoomTo(View, 0.5f);
        yield return 0.5f;

        Cage.Show();
        Cage.JumpTo(CageStands, 2, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.5f;

        CageDoor.FlipX = true;
        HandAnim.Show();
        foreach (var drag in new[] { _RedBird_Drag, _YellowBird_Drag })
        {
            drag.Enabled = true;
            Adopt(drag);
        }
    }

    private IEnumerable<Wait> Leaving()
    {
        yield return 1;
        CageDoor.FlipX = false;
        CageCloseSound.Play();
        yield return 0.3f;

        Cage.JumpTo(PosOut, 2, 0.5f);
        foreach (var wait in FinishBehindFade())
        {
            yield return wait;
        }
    }
}
