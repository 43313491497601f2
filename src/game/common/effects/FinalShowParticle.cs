namespace GoodAsNew.Common;

/// <summary>Celebrates a finished thing the first time it is seen. Its node's name is the key that remembers this.</summary>
public sealed class FinalShowParticle : Component
{
    public required Particles _Effect { get; init; }

    protected override void Start() => Play(Celebrating());

    private IEnumerable<Wait> Celebrating()
    {
        yield return 0.3f;
        if (!Preferences.Has(Node.Name))
        {
            Preferences.SetInt(Node.Name, 1);
            Audio_Manager._instance.AudioService.PlaySFX(AudioType.FinalItemPar, 0.3f);
            _Effect.Play();
        }
    }
}
