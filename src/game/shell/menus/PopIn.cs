using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Makes its node spring up to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    protected override void Shown()
    {
        Node.Scaled(0.7f).ScaleTo(1, 0.28f).Eased(Ease.OutBack);
        OneShot.Play(Sounds.Pop, 0.2f);
    }
}
