namespace GoodAsNew.Backyard;

/// <summary>The flap of skin over a sore, which stretches after the forceps while a maggot is tugged out and springs back after.</summary>
public sealed class MaggotsIK : Component
{
    public required Node[] IKBones { get; init; }
    public Node[] IKBones_Parent { get; private set; } = [];
    public Vector2[] Pos2 { get; private set; } = [];

    /// <summary>The bone that the maggot holds by.</summary>
    public required Node MaggotBone { get; init; }

    public Node? Maggot { get; private set; }
    public Vector2 pos { get; private set; }

    protected override void Start()
    {
        IKBones_Parent = [.. IKBones.Select(static bone => bone.Parent!)];
        Pos2 = [.. IKBones.Select(static bone => bone.Position)];
    }

    /// <summary>The skin follows whatever it is handed to.</summary>
    public void ChangeParent(Node t)
    {
        foreach (var bone in IKBones)
        {
            t.Place(bone);
        }
    }

    public void MaggotBone_Parent(Node obj)
    {
        Maggot = obj;
        pos = MaggotBone.Position;
        IKBones[0].Place(MaggotBone);
    }

    public void IKBoneReset()
    {
        for (var i = 0; i < IKBones.Length; i++)
        {
            IKBones_Parent[i].Place(IKBones[i]);
            IKBones[i].MoveTo(Pos2[i], 0.4f).Eased(Ease.OutBounce);
        }
    }

    public void ParentReset()
    {
        Maggot!.Place(MaggotBone);
        MaggotBone.Position = pos;
    }
}
