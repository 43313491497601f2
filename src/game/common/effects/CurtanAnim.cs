namespace GoodAsNew.Common;

/// <summary>A gust that blows while an animation says so.</summary>
public sealed class CurtanAnim : Component
{
    public required Particles BlowPar { get; init; }

    public void ParStart() => BlowPar.Play();

    public void ParStop() => BlowPar.Stop();
}
