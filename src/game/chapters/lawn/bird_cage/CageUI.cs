using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The cage's second half: the new hinge, then its bird house, perch, flower pot and bowl, the plants and their shield, and the
/// birds flying home from the travel cage, after which Next leads back to the garden.
/// </summary>
/// <remarks>Nothing happens at the scene's start: the steps' completion and the buttons call everything here.</remarks>
public sealed class CageUI : SceneController
{
    /// <summary>How the camera frames the repaired cage, from the middle of the scene.</summary>
    public const float CageView = Camera.UsualSize;

    /// <summary>Where the decorations come to rest, each in its own holder's space, and the plants in the bed.</summary>
    public const float HouseHangs = 7.54f, PlantsStand = 7.71f;

    /// <summary>Where the birds fly to from the travel cage, in its space, and where the empty travel cage goes, off the screen's left.</summary>
    public static readonly Vector2 RedHome = new(-3.37f, 7.93f), YellowHome = new(0.313f, 6.743f), CageGone = new(-15.66f, -3.59f);

    public required Chooser HingePanel { get; init; }
    public required Chooser HousePanel { get; init; }
    public required Chooser PerchPanel { get; init; }
    public required Chooser FlowerPanel { get; init; }
    public required Chooser BowlPanel { get; init; }
    public required Node NextBtn { get; init; }
    public required Node FinalPar { get; init; }
    public required Particles RewardPar { get; init; }
    public required Camera _cam { get; init; }
    public required Sprite _BirdHouse { get; init; }
    public required Picture[] BirdHouseSp { get; init; }
    public required Node[] PerchObj { get; init; }
    public required Node[] FlowerObj { get; init; }
    public required Node[] BowlObj { get; init; }
    public required Node Plants { get; init; }
    public required Node Sheld { get; init; }
    public required Node _cage { get; init; }
    public required Sprite _CageDoor { get; init; }
    public required Animator _RedBirdAnim { get; init; }
    public required Animator _YellowBirdAnim { get; init; }
    public required Node FinalCage { get; init; }
    public required Node Doorsprites { get; init; }
    public required Sound ParrotSound { get; init; }

    /// <summary>Shown on the door as soon as the hinge is picked.</summary>
    public required Node NewHinge { get; init; }

    public Sprite[] _AllRedSp { get; private set; } = [];
    public Sprite[] _AllYellowSp { get; private set; } = [];

    /// <summary>Whether the plants have been shielded and the birds sent home, which happens once.</summary>
    public bool IsShielded { get; private set; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    public void HingePanel_Work() => HingePanel.SlideIn();

    public void HousePanel_Work() => HousePanel.SlideIn();

    public void PerchPanel_Work() => PerchPanel.SlideIn();

    public void FlowerPanel_Work() => FlowerPanel.SlideIn();

    public void BowlPanel_Work() => BowlPanel.SlideIn();

    public void HingeClick()
    {
        Run.Preferences.SetInt(LawnKeys.HingeFix, 1);
        NewHinge.Show();
        RewardPar.Chime(Sounds.RewardSound);
    }

    /// <summary>Behind the fade, the cage is repaired and framed whole, and the bird houses are offered.</summary>
    public void HingeFix_Next() => Play(Repairing());

    public void HouseClick(int i)
    {
        Run.Preferences.SetInt(LawnKeys.BirdHouse, i);
        _BirdHouse.Show();
        _BirdHouse.Picture = BirdHouseSp[i];
        RewardPar.Chime(Sounds.RewardSound);
        _BirdHouse.MoveYTo(HouseHangs, 0.5f).Eased(Ease.OutBack);
    }

    public void PerchClick(int i) => Drop(PerchObj, LawnKeys.Perch, i);

    public void FlowerClick(int i) => Drop(FlowerObj, LawnKeys.Flower, i);

    public void BowlClick(int i) => Drop(BowlObj, LawnKeys.Bowl, i);

    /// <summary>The plants come up in their bed behind their shield, and the birds fly home: once, however often it is asked.</summary>
    public void PlantsSheld()
    {
        if (IsShielded)
        {
            return;
        }

        IsShielded = true;
        Plants.Show();
        Plants.MoveYTo(PlantsStand, 0.35f).Eased(Ease.OutBack);
        Sheld.Show();
        RewardPar.Chime(Sounds.RewardSound);
        Play(Returning());
    }

    /// <summary>The job is done, once a visit: the keys, the report, the celebration and Next.</summary>
    public void NextBtnArrive() => Ending.Complete();

    public void NextBtn_Click() => Ending.Next();

    private void Drop(Node[] variants, string key, int i)
    {
        variants.HideAll();
        Run.Preferences.SetInt(key, i);
        variants[i].Show();
        variants[i].MoveYTo(0, 0.35f).Eased(Ease.OutBack);
        RewardPar.Chime(Sounds.RewardSound);
    }

    private IEnumerable<Wait> Repairing()
    {
        yield return 1;
        ScreenFading.instance.FadingStart();
        _cam.ZoomTo(CageView, 0.5f);
        _cam.MoveTo(default, 0.5f);
        yield return 0.5f;

        FinalCage.Show();
        Doorsprites.Hide();
        HousePanel_Work();
    }

    private IEnumerable<Wait> Returning()
    {
        var (red, yellow) = (_RedBirdAnim.Node, _YellowBirdAnim.Node);
        yield return 0.5f;

        _cage.JumpTo(BirdInCageObj.CageStands, 2, 0.5f);
        yield return 0.5f;

        _CageDoor.FlipX = true;
        ParrotSound.Play();
        yield return 1;

        _AllRedSp = BirdInCageDrag.SpritesOf(red);
        foreach (var wait in FlyHome(_RedBirdAnim, _AllRedSp, RedHome))
        {
            yield return wait;
        }

        _AllYellowSp = BirdInCageDrag.SpritesOf(yellow);
        foreach (var wait in FlyHome(_YellowBirdAnim, _AllYellowSp, YellowHome))
        {
            yield return wait;
        }

        yield return 0.5f;

        // Out of the travel cage, into the garden, where they are now.
        Scene.World.Place(red);
        Scene.World.Place(yellow);
        ParrotSound.Stop();
        _CageDoor.FlipX = false;
        yield return 0.2f;

        _cage.JumpTo(CageGone, 2, 0.5f);
        NextBtnArrive();
    }

    /// <summary>A bird flies from the travel cage to its place, drawn above everything on the way and inside the cage once home.</summary>
    private static IEnumerable<Wait> FlyHome(Animator bird, Sprite[] sprites, Vector2 home)
    {
        bird.SetBool(BirdInCageDrag.Fly, true);
        yield return 0.01f;

        // Out of the travel cage's depth, and above everything on the way.
        BirdInCageDrag.Raise(sprites, -BirdInCageObj.InTravelCage);
        BirdInCageDrag.Raise(sprites, BirdInCageDrag.Raised);
        yield return 0.5f;

        bird.Node.JumpTo(home, 1, 0.5f);
        yield return 0.5f;

        bird.SetBool(BirdInCageDrag.Fly, false);
        BirdInCageDrag.Raise(sprites, -BirdInCageDrag.Raised);
    }
}
