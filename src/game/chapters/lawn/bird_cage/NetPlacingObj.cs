using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// A roll of new net comes in and unrolls a piece, which the player lays on the cage where its faint outline shows; the roll
/// comes back for the second piece, and the step finishes behind the fade once both are on.
/// </summary>
public sealed class NetPlacingObj : LawnStep
{
    public const float View = BirdInCageObj.View;

    /// <summary>Where the roll lies on the lawn while it unrolls.</summary>
    public static readonly Vector2 Unrolling = new(-1.94f, -5.12f);

    public required Camera _Cam { get; init; }
    public required Node NetRoll { get; init; }

    /// <summary>The roll's unrolling, switched off until the roll is there; its events reach the roll's <see cref="Lawn.NetRollAnim"/>.</summary>
    public required Animator NetRollAnim { get; init; }

    public required Node Net_working1 { get; init; }
    public required Node Net_working2 { get; init; }
    public required Node PNet_working3 { get; init; }
    public required Node PNet_working4 { get; init; }
    public required Sound _NetSound { get; init; }

    /// <summary>Pieces offered so far.</summary>
    public int counter { get; private set; }

    public static NetPlacingObj instance => Running<NetPlacingObj>();

    /// <summary>The roll has cut a piece: it is offered, and the roll moves aside.</summary>
    public void AnimOnComp() => Play(Offering());

    /// <summary>A piece is on the cage: the roll unrolls the second, or after it the step finishes.</summary>
    public void Placing(Node Obj)
    {
        Obj.Hide();
        _NetSound.Play();
        DismissHint();
        if (counter < 2)
        {
            Play(Again());
            return;
        }

        End(FinishBehindFade(() =>
        {
            PNet_working3.Show();
            PNet_working4.Show();
            NetRoll.Hide();
        }));
    }

    protected override IEnumerable<Wait> Begin()
    {
        counter = 0;
        _Cam.ZoomTo(View, 0.5f);
        yield return 0.5f;

        NetRoll.Show();
        NetRoll.JumpTo(Unrolling, 2, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.5f;

        NetRollAnim.Enabled = true;
    }

    private IEnumerable<Wait> Offering()
    {
        var piece = counter == 0 ? Net_working1 : Net_working2;
        piece.Show();
        counter++;
        var drag = piece.Get<NetPlacingDrag>()!;
        RenewHint();
        Adopt(drag);
        AimHint(drag.End, drag.PlacedNet.WorldPosition);
        NetRoll.JumpTo(PosOut, 2, 0.5f);
        yield return 0.5f;
    }

    private IEnumerable<Wait> Again()
    {
        NetRollAnim.Enabled = false;
        NetRollAnim.Rewind();
        NetRoll.JumpTo(Unrolling, 2, 0.5f);
        yield return 0.5f;

        NetRollAnim.Enabled = true;
    }
}
