/*
 * Turns the handle by a tween that clockwise movement sets off, and finishes on contact, not on an
 * angle. Begin centres the view and then StartFunctionality attaches the handlers. Take and LetGo
 * switch Rot, which PhysicsTick reads, and Touch ends the step when the handle meets the node
 * named HandelTarget.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The player swings the loft hatch's handle clockwise until it drops into its keeper.</summary>
public sealed class RotClock : Step
{
    public const string HandelTarget = "HandelTarget";

    private readonly Circling circling = new();
    private bool Rot;

    public required Sprite Handle { get; init; }

    /// <summary>The handle's collider, in its own space.</summary>
    public required Rect Grip { get; init; }

    public required Node Indication { get; init; }
    public required Sound ItemPicSound { get; init; }
    public required Sound TaskCompleteSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        // Circling is measured round the middle of the screen.
        CameraControl.Instance.MoveCamera(Handle.WorldPosition, 0.8f);
        // Matches the camera's 0.8 seconds, so that the handle is in the middle before a turn can
        // be judged.
        yield return 0.8f;
        StartFunctionality();
    }

    protected override void PhysicsTick()
    {
        if (Rot && !IsDone && circling.To(Pointer.Screen))
        {
            // The handle heads for 0 by itself and doesn't follow the pointer's angle. LetGo
            // leaves this tween running, so the handle can still reach the keeper after a release.
            Handle.TurnTo(0, 0.5f);
        }
    }

    private void StartFunctionality()
    {
        Indication.Show();
        Handle.ShowOutline();
        Handle.With(Collider.Box(Grip)).With(new PointerHandler { OnPress = Take, OnRelease = LetGo }).With(new ContactHandler(Touch));
    }

    private void Take()
    {
        Indication.Hide();
        circling.From(Pointer.Screen);
        Rot = true;
        ItemPicSound.Play();
    }

    private void LetGo()
    {
        Rot = false;
        Indication.Shown = !IsDone;
    }

    private void Touch(Collider other)
    {
        if (other.Node.Name == HandelTarget)
        {
            TaskCompleteSound.Play();
            Indication.Hide();
            Handle.HideOutline();
            // The half-second turn has to go first, or it would compete with the quick snap to 0.
            Handle.KillTweens();
            Handle.TurnTo(0, 0.01f);
            Handle.Get<Collider>()!.Destroy();
            Finish("HandleFix", panel: false);
        }
    }
}
