using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The bees' hive in the duct, with the bees that walk round it and fly about it, until the smoke drops them all.</summary>
public sealed class HiveObj : Component
{
    /// <summary>Where the hive falls to, below the screen's edge.</summary>
    private const float FallenY = -6.48f;

    public required BeeWalkAnim[] AllBee_walk { get; init; }

    /// <summary>Each hovers by an animator of its own.</summary>
    public required Sprite[] AllBee_fly { get; init; }

    public required Sprite _Hive { get; init; }

    /// <summary>The bees' hum, until they drop.</summary>
    public required Sound BeesSound { get; init; }

    public void Dead() => Play(Falling());

    private IEnumerable<Wait> Falling()
    {
        BeesSound.Stop();
        OneShot.Play(Sounds.BugsDrop);
        Array.ForEach(AllBee_walk, bee => bee.DeadBug());
        foreach (var bee in AllBee_fly)
        {
            bee.Get<Animator>()?.Enabled = false;
            bee.FadeTo(0, 0.8f);
            bee.MoveYTo(bee.Y - 5, 0.7f).Delayed(Dice.Between(0, 0.2f));
        }

        Node.MoveToWorld(new(Node.WorldPosition.X, FallenY), 0.7f);
        _Hive.FadeTo(0, 0.7f);
        yield return 0.8f;
        AllBee_walk.Select(bee => bee.Bug).HideAll();
        AllBee_fly.HideAll();
        _Hive.Hide();
    }
}
