namespace GoodAsNew.Backyard;

/// <summary>The cat mews now and then, whatever is going on, from the moment the scene opens.</summary>
public sealed class CatSoundManager : Component
{
    public required Sound[] CatSounds { get; init; }

    protected override void Start() => Play(Mewing());

    private IEnumerable<Wait> Mewing()
    {
        while (true)
        {
            CatSounds[Dice.Whole(0, CatSounds.Length - 1)].Play();
            yield return Dice.Between(4, 7);
        }
    }
}
