using GoodAsNew.Washroom;

namespace GoodAsNew.Common;

// What the basin's clips call.
public sealed partial class AnimationFunctions
{
    public void End() => hairRemoveSink.Instance.End();

    public void CheckCount1() => algeaWork.Instance.CheckCount1();

    public void CheckCount2() => algeaWork.Instance.CheckCount2();

    public void CheckCount3() => algeaWork.Instance.CheckCount3();

    public void Alge1Play() => algeaWork.Instance.Alge1Play();

    public void Alge2Play() => algeaWork.Instance.Alge2Play();

    public void Alge3Play() => algeaWork.Instance.Alge3Play();

    public void CheckCount() => ChunksRemover.Instance.CheckCount();

    public void ChankRemoverParticle1() => ChunksRemover.Instance.dustParticle1.Show();

    public void ChankRemoverParticle2() => ChunksRemover.Instance.dustparticle2.Show();
}
