/*
 * Lets the player rub stains away with a cloth. Begin arms the cloth, and each drag event then
 * calls Wipe, which fades the stains near it and drops a faint one from Hues. Check ends the step
 * when that list is empty, so Hues is both the work left and the end condition.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A cloth wipes up the five splashes of sauce that the washing has left.</summary>
public sealed class wipoutStain : ToolStep
{
    public required Node Tool { get; init; }
    public required Animator HandAnimation { get; init; }

    /// <summary>The stains that are not clean yet.</summary>
    public required List<Sprite> Hues { get; init; }

    public required Particles Gleam { get; init; }
    public required Sound EffectSound { get; init; }
    public required Sound dragSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        OpenPanel();
        yield return 0.1f;
        var drag = Arm(Tool, new DragObjOven { HeldSound = dragSound, HeldAnimation = HandAnimation });
        drag.OnPress += ShowHint;
        drag.OnDrag += () => Wipe(drag);
    }

    private void ShowHint() => Hues.ShowOutlines();

    private void Wipe(ToolDrag cloth)
    {
        // Runs backwards because RemoveAt shifts the later stains down.
        for (var i = Hues.Count - 1; i >= 0; i--)
        {
            var stain = Hues[i];
            // Alpha only falls while the cloth is within 0.5. From 1 it goes to 0.8, 0.6 and 0.4,
            // so the third drag event in reach clears the stain.
            if (cloth.DistanceTo(stain) < 0.5f && (stain.Alpha -= 0.2f) < 0.6f)
            {
                DismissHint();
                Hues.RemoveAt(i);
                stain.Hide();
                Gleam.PlayAt(stain.WorldPosition);
                if (Hues.Count > 0)
                {
                    AimHint(Hues[0].WorldPosition);
                }

                OneShot.Play(Sounds.Pop);
                Check();
            }
        }
    }

    private void Check()
    {
        if (Hues.Count == 0)
        {
            End(Completion());
        }
    }

    private IEnumerable<Wait> Completion()
    {
        EffectSound.Play();
        yield return SendAway(Tool, power: 1);
        Finish("ClothStain", panel: false);
    }
}
