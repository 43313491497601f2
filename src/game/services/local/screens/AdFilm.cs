namespace GoodAsNew.Services;

/// <summary>The rewarded ad: a short film with a countdown.</summary>
public sealed class AdFilm : Modal
{
    public const float Seconds = 6;

    internal static void Show(Action<bool> watched) => Open(new AdFilm(), watched);

    protected override void Start() => After(Seconds, () => End(true));
}
