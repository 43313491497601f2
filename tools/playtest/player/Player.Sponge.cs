namespace GoodAsNew.Playtest;

public sealed partial class Player
{
    /// <summary>Takes the sponge over every spot that isn't foaming yet.</summary>
    public void Lather(SpongeBubbles step) =>
        Visit(step.Sponge, () => step.AllBubb.Where(spot => !spot.IsFoaming).Select(spot => spot.Node.WorldPosition), () => step.IsEnding, dwell: 0);
}
