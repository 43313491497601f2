using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>What the hair's own clip calls when the hair is out of the drain.</summary>
public sealed class BathTubHairAnim : Component
{
    public void EndHair() => TubDrainHair.Instance.End();
}
