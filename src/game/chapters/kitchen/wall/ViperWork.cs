/*
 * Runs the wiping step as two coroutines. Begin pans the camera to the wall, brings in the
 * draggable Tool and waits for it to come within reach of Dirt. FloorCleaningWorking then copies
 * the tool's pose to ToolAnim and plays the cleaning on timers, without further input. Animations
 * that are yielded hold the sequence up; the others run alongside it.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>Brought to the wall, the wiper washes off the mud, the dirt and the ketchup by itself, and the flies clear off.</summary>
public sealed class ViperWork : ReachStep
{
    /// <summary>How far each stroke over the mud reaches.</summary>
    private static readonly Vector2 MudStroke = new(0.5f);

    /// <summary>
    /// Holds positions in the scene, not offsets from the dirt as MudStroke is from the mud.
    /// </summary>
    private static readonly Rect StrokeEnds = new(-1.8f, -1, 3.1f, 1.16f);

    public required Sprite Dirt { get; init; }
    public required Sprite mud { get; init; }
    public required Sprite KacthUp { get; init; }
    public required Node WaterLayer { get; init; }

    /// <summary>The wiper that plays the wiping, not drawn until it takes over.</summary>
    public required Sprite ToolAnim { get; init; }

    public required Fly fly1 { get; init; }
    public required Fly fly2 { get; init; }
    public required Fly fly3 { get; init; }
    public required Particles WinParicle { get; init; }
    public required Sound WinSound { get; init; }
    public required Node WaterEffectSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return 0.5f;
        CameraControl.Instance.MoveCamera(default, 0.5f);
        yield return 0.5f;
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        yield return 0.5f;
        Reach(Dirt, radius: 1, FloorCleaningWorking);
    }

    private IEnumerable<Wait> FloorCleaningWorking()
    {
        (ToolAnim.Position, ToolAnim.Rotation, ToolAnim.Drawn) = (Tool.Position, Tool.Rotation, true);
        ToolAnim.TurnTo(0, 0.5f);
        yield return ToolAnim.MoveTo(mud.Position, 0.5f);

        WaterEffectSound.Show();
        fly1.MoveFly();
        WaterLayer.ScaleTo(1, 0.5f);
        // Four half-second strokes fill the 2 s in which the mud fades; the 2.5 s wait outlasts
        // both.
        ToolAnim.MoveTo(mud.Position + MudStroke, 0.5f).Looped(4);
        mud.FadeTo(0, 2);
        mud.ScaleTo(0.4f, 2);
        yield return 2.5f;
        yield return ToolAnim.MoveTo(Dirt.Position, 0.5f);

        WaterLayer.ScaleTo(2, 0.3f);
        fly2.MoveFly();
        fly3.MoveFly();
        // The random end is drawn once, so all six strokes share it; at 0.5 s each they match the
        // dirt's 3 s fade.
        ToolAnim.MoveTo(Dice.Within(StrokeEnds), 0.5f).Looped(6);
        Dirt.FadeTo(0, 3);
        KacthUp.FadeTo(0, 1.5f);
        yield return 3.5f;
        yield return WaterLayer.ScaleTo(0, 0.3f);

        WinParicle.Play();
        WinSound.Play();
        WaterEffectSound.Hide();
        ToolAnim.MoveTo(PosOut, 0.5f).Then(ToolAnim.Hide);
        // Leaves time for the wiper to slide out and be hidden, 0.5 s, before the step finishes.
        yield return 1.5f;
        Finish("Viper", panel: false);
    }
}
