/*
 * Holds what the dining table scene shows and swaps it as the player chooses. The scene calls
 * ShowEffect to go to the baby chair, and ChairInView then starts the hammer; ShowEffectFront
 * leads back to the table and offers the polish. In between, the Set methods receive the index
 * picked in a chooser and put the matching picture on display. The two views share one camera, so
 * ShowView changes view, camera position and size together.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The dining table's two views, its four choosers and its final screen.</summary>
public sealed class DiningTable() : SceneController
{
    private static readonly Vector2 ChairCamera = new(0, -1.96f);

    private readonly ViewSwitch views = new();

    /// <summary>The baby chair's view has come up and the screen is clear.</summary>
    public event Action? ChairInView;

    public required Node FrontView { get; init; }
    public required Node TopView { get; init; }

    public required Node ChairBrokenPart { get; init; }
    public required Sprite ChairVriant { get; init; }
    public required Sprite CleanChair { get; init; }
    public required Node DirtyChair { get; init; }
    public required Sprite Cusion { get; init; }

    public required Sprite TableDownSide { get; init; }
    public required Sprite TableUpSide { get; init; }
    public required Sprite FixCreakObj { get; init; }
    public required Sprite DecorOBj { get; init; }
    public required Node DiningTableDirty { get; init; }

    /// <summary>The three hairline cracks that only the polish takes out.</summary>
    public required Node[] Creaks { get; init; }

    public required Picture[] ChairVariantSprits { get; init; }
    public required Picture[] CusionImages { get; init; }
    public required Picture[] TableDownSideImages { get; init; }
    public required Picture[] TableUpsideImages { get; init; }
    public required Picture[] FixCreakImages { get; init; }
    public required Picture[] Decorations { get; init; }

    public required Node ChairOkBtn { get; init; }
    public required Node CusionOkBtn { get; init; }
    public required Node DecorOkBtn { get; init; }
    public required Node PolishBtn { get; init; }
    public required Node DecorationBtn { get; init; }
    public required Node NextBtn { get; init; }
    public required Node FinalParticle { get; init; }
    public required Sound RewardSound { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalParticle;

    /// <summary>
    /// The view changes in the first callback; ChairInView is raised from the second, so its
    /// listeners can count on the front view being up.
    /// </summary>
    public void ShowEffect() => views.Switch(() => ShowView(front: true, ChairCamera, 5.6f), () => ChairInView?.Invoke());

    public void ShowEffectFront() => Play(views.AfterCelebrating(FinalParticle, () => ShowView(front: false, default, Camera.UsualSize), PolishBtn.Show));

    public void SetChairVariation(int no)
    {
        // The index must fit ChairVariantSprits, which holds the same designs as the chooser; a
        // number outside it throws.
        Offer(ChairVriant, ChairVariantSprits[no], ChairOkBtn);
        DirtyChair.Hide();
        CleanChair.Show();
        // CleanChair stands behind the table in the other view, so it takes the design too and
        // matches when the player returns there.
        CleanChair.Picture = ChairVariantSprits[no];
        ChairBrokenPart.Hide();
    }

    public void SetTableVariation(int no)
    {
        // Both table parts are already on show, so the finish fades in over them, while the inlay
        // below changes at once.
        TableDownSide.FadeInVariant(TableDownSideImages[no]);
        TableUpSide.FadeInVariant(TableUpsideImages[no]);
        FixCreakObj.Picture = FixCreakImages[no];
        ChairBrokenPart.Hide();
    }

    public void SetCusionVariation(int no)
    {
        Offer(Cusion, CusionImages[no], CusionOkBtn);
        ChairBrokenPart.Hide();
    }

    public void SetTableDecoration(int no) => Offer(DecorOBj, Decorations[no], DecorOkBtn);

    public void ShowFixBtn() => DecorationBtn.Show();

    protected internal override void Celebrating() => RewardSound.Play();

    protected override void Start()
    {
        DiningTableDirty.Hide();
        FixCreakObj.Colour = Colour.White;
        Creaks.ShowAll();
        Report.Start();
    }

    private static void Offer(Sprite display, Picture design, Node ok)
    {
        // The display starts hidden, so it must be shown before the design can be seen fading in.
        // Picking again repeats this harmlessly: the button just scales to the size it already
        // has.
        display.Show();
        display.FadeInVariant(design);
        ok.ScaleTo(Buttons.OkScale, 0.5f);
    }

    private void ShowView(bool front, Vector2 camera, float size)
    {
        (FrontView.Shown, TopView.Shown) = (front, !front);
        CameraControl.Instance.MoveCamera(camera, 0.5f);
        CameraControl.Instance.CameraSizeFunc(size);
    }
}
