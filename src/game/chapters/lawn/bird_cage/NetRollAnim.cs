using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The roll unrolls with a rattle and its jaw snips a piece off; the roll's clip calls these at its moments.</summary>
public sealed class NetRollAnim : Component
{
    public const float JawSnap = NetCuttingObj.JawSnap;

    public required Node CutterHand { get; init; }
    public required Sound CutSound { get; init; }
    public required Sound RollOpen { get; init; }

    /// <summary>A piece has been cut off.</summary>
    public event Action? OnAnimComp;

    public void ANimStart()
    {
        CutterHand.TurnTo(JawSnap, 0.2f).Looped(Tween.Forever, Loop.Yoyo);
        CutSound.Play();
    }

    public void NextWork()
    {
        CutSound.Stop();
        OnAnimComp?.Invoke();
    }

    public void RollSoundStart() => RollOpen.Play();

    public void RollSoundStopt() => RollOpen.Stop();
}
