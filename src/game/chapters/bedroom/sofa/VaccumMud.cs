using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>A lump of dried mud on the sofa: touched by the nozzle it is sucked in, crumb by crumb, and is gone.</summary>
public sealed class VaccumMud : Component, ITriggered
{
    /// <summary>How long each crumb takes to be drawn into the lump, and the pause before the next.</summary>
    public const float CrumbSeconds = 0.2f, CrumbGap = 0.02f;

    /// <summary>Where the lump is sucked to, as the nozzle gave it.</summary>
    public Node? destObj { get; private set; }

    /// <summary>The lump's crumbs, which collapse into it one after another.</summary>
    public required Node[] _Bones { get; init; }

    /// <summary>The lump's own collider, tagged for the nozzle; a lump is taken once.</summary>
    public required Collider col { get; init; }

    public required Particles Dustpar { get; init; }

    /// <summary>The lump is gone.</summary>
    public event Action? DustVaccumed;

    public bool IsTaken => destObj != null;

    public void triggered(Node? Dest)
    {
        if (Dest == null || IsTaken)
        {
            return;
        }

        col.Enabled = false;
        ((Sprite)Node).HideOutline();
        destObj = Dest;
        Play(SuckIn());
    }

    private IEnumerable<Wait> SuckIn()
    {
        Haptics.SoftImpact();
        OneShot.Play(Sounds.CrumbSuck);
        destObj!.Place(Node);
        Node.MoveTo(Vector2.Zero, 0.3f);
        Dustpar.PlayAt(destObj.WorldPosition);
        foreach (var bone in _Bones)
        {
            bone.MoveTo(Vector2.Zero, CrumbSeconds);
            yield return CrumbSeconds + CrumbGap;
        }

        Node.ScaleTo(0, 0.3f).Then(Node.Hide);
        DustVaccumed?.Invoke();
    }
}
