namespace GoodAsNew.LivingRoom;

/// <summary>A quivering wet patch in the junction box, with its drops.</summary>
public sealed record WetSpot(Sprite Patch, Node[] Drops)
{
    public bool IsDry { get; private set; }

    public void Dry()
    {
        IsDry = true;
        Patch.Get<Animator>()!.Enabled = false;
        Patch.FadeTo(0, 0.1f);
        Array.ForEach(Drops, drop => drop.ScaleTo(0, 0.1f));
    }
}
