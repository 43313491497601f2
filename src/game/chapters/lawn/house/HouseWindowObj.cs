using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The hammer knocks out the client's broken front door and then the two broken windows above it.</summary>
/// <remarks>The hammer stays at its last blow with its swing running; the scene takes it away behind the black.</remarks>
public sealed class HouseWindowObj : LawnStep
{
    /// <summary>The turn that the hammer strikes at, its handle down to the right.</summary>
    public const float StrikingTurn = 41.08f;

    /// <summary>The power and seconds of the hammer's hop from one blow to the next.</summary>
    public const float HopPower = 1.5f, HopSeconds = 0.5f;

    /// <summary>Where the hammer strikes the door, the upstairs window and the round window, in its parent's space.</summary>
    public static readonly Vector2 AtTheDoor = new(-0.625f, 0.45f), AtTheWindow = new(-0.994f, 4.241f), AtTheRoundWindow = new(-0.914f, 2.815f);

    public static HouseWindowObj instance => Running<HouseWindowObj>();

    public required HouseWindowDrag HammerDrag { get; init; }
    public required Sprite _Hammer { get; init; }

    /// <summary>The swing, on a part of the hammer, since the hammer itself is carried by tweens.</summary>
    public required Animator _HammerAnim { get; init; }

    public required Sprite Door { get; init; }
    public required Sprite Window1 { get; init; }
    public required Node DoorPar { get; init; }
    public required Node Window1Par { get; init; }
    public required Node Window2 { get; init; }
    public required Node BlackWindow { get; init; }
    public required Node BlackWindow1 { get; init; }

    /// <summary>Wood splitting as the door gives way, and glass as each window does.</summary>
    public required Sound DoorSound { get; init; }
    public required Sound GlassSound { get; init; }

    /// <summary>The scene's camera; the knocking out keeps the view that the scene opens with, so nothing here moves it.</summary>
    public Camera? _Cam { get; init; }

    /// <summary>
    /// Brings the hammer in again; the step's own beginning already does so when its object first wakes. Once the hammer is at
    /// work it has left the player's hand for good, so there is nothing to bring in.
    /// </summary>
    public void startWorking()
    {
        if (!IsEnding)
        {
            Play(Arrival());
        }
    }

    /// <summary>The hammer has reached the door: three blows, then the fade.</summary>
    public void HammerWorking() => End(Knocking());

    protected override IEnumerable<Wait> Begin() => Arrival();

    private IEnumerable<Wait> Arrival()
    {
        Door.ShowOutline();
        return Arrive(_Hammer, HammerDrag, PosIn);
    }

    private IEnumerable<Wait> Knocking()
    {
        Door.HideOutline();
        HopTo(AtTheDoor);
        _Hammer.TurnTo(StrikingTurn, HopSeconds);
        yield return 0.5f;

        _HammerAnim.Enabled = true;
        yield return 0.4f;
        StoneShake(Door);
        yield return 1.3f;
        DoorPar.Show();
        DoorSound.Play();
        Door.Hide();
        yield return 0.2f;
        StopSwinging();
        yield return 0.2f;

        HopTo(AtTheWindow);
        yield return 0.5f;
        _HammerAnim.Enabled = true;
        yield return 0.8f;
        StoneShake(Window1);
        yield return 1.3f;
        Window1Par.Show();
        GlassSound.Play();
        Window1.Hide();
        yield return 0.2f;
        StopSwinging();
        yield return 0.2f;

        HopTo(AtTheRoundWindow);
        yield return 0.5f;
        _HammerAnim.Enabled = true;
        yield return 0.4f;

        // The last window goes behind the black, to the sound of its glass.
        GlassSound.Play();
        foreach (var wait in FinishBehindFade(() =>
        {
            Window2.Hide();
            BlackWindow.Show();
            BlackWindow1.Hide();
        }))
        {
            yield return wait;
        }
    }

    private void HopTo(Vector2 blow) => _Hammer.JumpTo(blow, HopPower, HopSeconds);

    private void StopSwinging()
    {
        _HammerAnim.Enabled = false;
        _HammerAnim.Rewind();
    }
}
