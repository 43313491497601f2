using GoodAsNew.Common;
using Art = GoodAsNew.Bedroom.SofaArt;

namespace GoodAsNew.Bedroom;

/// <summary>Clear the rubbish off the client's old leather sofa, vacuum its mud, degrease it, fill its scratches and give it a new colour.</summary>
public sealed class SofaScene() : MiniGameScene(BedroomScenes.Plan)
{
    /// <summary>How far the camera drifts to either side while the crust comes off, following the work from left to right.</summary>
    public static readonly Vector2 CrustLeft = new(-0.3f, 0), CrustRight = new(0.3f, 0);

    /// <summary>The brush of the coats that cover the whole sofa, and of the filler that goes into its scratches.</summary>
    private const float CoatBrush = 1.1f, FillerBrush = 0.7f;

    /// <summary>Seconds that a twin takes between two points of its round.</summary>
    private const float RoundStep = 0.45f;

    /// <summary>The filler's tube and the paint brush work with their tips down, onto the sofa below them.</summary>
    private const float WorksDown = 165;

    /// <summary>The vacuum is drawn larger than most tools, so that it reads as a vacuum cleaner in the wide view.</summary>
    private const float VacuumScale = 1.3f;

    /// <summary>The way the degreaser leaves the bottle, whose nozzle points left: down onto the sofa beneath it.</summary>
    private const float SprayDown = 215;

    private static readonly Colour Suds = Colour.Hex(0xdff4ff), Spray = Colour.Hex(0x8fd0f0, 0.8f), Putty = Colour.Hex(0xc4b89e), Mustard = Colour.Hex(0xf0b84a), Chalk = Colour.Hex(0xeee6d6), Earth = Colour.Hex(0x7a5434);

    protected override void Wire()
    {
        Sprite(Art.Room);
        Sprite(Art.Sofa);
        Sprite(Art.Scratches);
        var grease = Sprite(Art.Grease);
        var degreaser = Hidden(Mask(Art.Degreaser, CoatBrush));
        var crust = Hidden(Mask(Art.DryCoat, CoatBrush));
        var filler = Hidden(Mask(Art.Filler, FillerBrush));
        var colour = Hidden(Mask(Art.NewLeather, CoatBrush));

        var canvas = Script(new SofaUI { NextBtn = Buttons.Next(), _cam = Camera, FinalPar = Effects.Celebration(Art.SofaArea) });

        var spreading = Restore(degreaser, ToolsArt.Sponge, AudioType.SoapBubbles, "SpreadDegreaser", Effects.Bubbles with { Colours = [Suds] });
        var greece = Step(new GreeceWork
        {
            _Animator = Round(ToolsArt.SprayBottle, Art.SprayPath, Sounds.Spray, () => GreeceWork.Instance.AnimComp(),
                Effects.Mist with { Colours = [Spray], Direction = SprayDown }),
            _ScratchWorkDriver = spreading,
            _cam = Camera,
            GreeceLayer = degreaser.Sprite,
            Dry_GreeeceLayer = crust.Sprite,
            DegreeseDirt = grease,
        });
        spreading.Then(greece.After_Applying);

        var rubbing = Crust(crust);
        var filling = Restore(filler, ToolsArt.Trowel, AudioType.SteelFiller, "FillScratches", Effects.Crumbs with { Colours = [Putty] });
        var painting = Restore(colour, ToolsArt.PaintBrush, AudioType.PaintBrush, "PaintSofa", Effects.Drops with { Colours = [Mustard] });
        var fillerHook = Hook(ToolsArt.GlueTube, Art.FillerPath, Sounds.GlueSqueeze, filling, Effects.Drops with { Colours = [Putty] });
        var paintHook = Hook(ToolsArt.PaintBrush, Art.PaintPath, Sounds.PaintBrush, painting, Effects.Drops with { Colours = [Mustard] });

        Chain(Trash(), Vacuum(), greece, rubbing);
        rubbing.Then(() => Plays(fillerHook));
        filling.Then(() => Plays(paintHook));
        painting.Then(canvas.NextBtnArrive);
    }

    private static ScratchMask Hidden(ScratchMask mask)
    {
        mask.Sprite.Faded().Hide();
        return mask;
    }

    private static void Plays(FillerPoteen hook)
    {
        hook.Node.Show();
        hook._Animator.Enabled = true;
    }

    private SofaTrashWork Trash()
    {
        var bin = Tools.Bin();
        return Step(new SofaTrashWork
        {
            DustBin = bin,
            PosIn = Art.BinRest,
            DraggableTrash = Pieces(Art.Paper, Art.Peel, Art.Can, Art.Crisps),
            DustBinPar = Particles(Effects.Puff, parent: bin),
            _cam = Camera,
            DragHint = Hints.Drag(Art.Paper.Place, Art.BinRest),
        });
    }

    private VaccumMudWork Vacuum()
    {
        var vacuum = Tools.Make(ToolsArt.Vacuum).Scaled(VacuumScale);
        Effects.WhenShown(Effects.Dust with { Colours = [Colour.Hex(0xffffff, 0.5f)] }, vacuum, vacuum.Picture.End).Hide();
        var nozzle = vacuum.Add(new Node { Name = "Nozzle", Position = vacuum.Picture.End });
        nozzle.With(Collider.Circle(0.45f)).With(new VaccumCol { _Destl = nozzle });

        var dust = Particles(Effects.Dust with { Colours = [Earth, Colour.Hex(0xa47a4a)] });
        var lumps = Art.MudSpots.Select(spot =>
        {
            var lump = Sprite(Art.Mud).At(spot);
            lump.Tag = VaccumCol.MudTag;
            var col = Collider.Circle(0.5f);
            lump.With(col);
            Node[] crumbs = [.. Art.CrumbOffsets.Select(offset => lump.AddPart(Art.Crumb).At(offset))];
            return lump.Attach(new VaccumMud { _Bones = crumbs, col = col, Dustpar = dust });
        }).ToArray();

        var step = Step(new VaccumMudWork
        {
            VaccumCleaner = vacuum,
            PosIn = Art.VacuumRest,
            _cam = Camera,
            MudTrash = lumps,
            DragHint = Hints.Carry(ToolsArt.Vacuum, Art.VacuumRest, Art.MudSpots[0]),
        });
        foreach (var lump in lumps)
        {
            lump.DustVaccumed += step.VaccumTrashed;
        }

        return step;
    }

    private ScratchRemoveWork Crust(ScratchMask crust)
    {
        var cloth = Tools.Make(ToolsArt.Cloth);
        var chalk = Particles(Effects.Crumbs with { Colours = [Chalk, Colour.Hex(0xc9bfae)] }, cloth.Picture.End, cloth);
        cloth.Attach(new DragManager { PosIn = Tools.Rest, AudioType = AudioType.Towel, Enabled = false });
        var step = Step(new ScratchRemoveWork
        {
            Mask = crust,
            _cam = Camera,
            _tool = cloth,
            workingSp = crust.Sprite,
            _toolPar = chalk,
            _ParDuringWork = chalk,
            DragHint = Hints.Rub(Tools.Rest, Art.SofaArea),
        });
        step.Node.Name = "DryLayerRemove";
        step.Node.Attach(new MainObjMove { MainObj = Camera, _ToPos = CrustLeft, _Timer = 0.5f, OnStart = true });
        step._ObjMove += step.Node.Attach(new MainObjMove { MainObj = Camera, _ToPos = CrustRight, _Timer = 0.8f }).Moving;
        return step;
    }

    private ScratchRestoreWork Restore(ScratchMask mask, Picture tool, AudioType sound, string label, ParticleStyle spill)
    {
        var made = Tools.Make(tool);

        // The tool's first child, which its drag shows only while it is held.
        var spilling = Particles(spill, made.Picture.End, made);
        made.Attach(new DragManager { PosIn = Tools.Rest, AudioType = sound, Enabled = false });
        return Step(new ScratchRestoreWork
        {
            Mask = mask,
            _cam = Camera,
            _tool = made,
            working_Sp = mask.Sprite,
            Par_during_Work = true,
            _toolParticles = spilling,
            Comp_EventName = label,
            DragHint = Hints.Rub(Tools.Rest, Art.ScratchArea),
        });
    }

    private FillerPoteen Hook(Picture tool, Vector2[] round, SoundClip sound, Step next, ParticleStyle drips)
    {
        FillerPoteen? hook = null;
        var animator = Round(tool, round, sound, () => hook!.AnimComp(), drips, WorksDown);
        hook = animator.Node.Attach(new FillerPoteen { _Animator = animator, _ScratchWorkDriver = next });
        return hook;
    }

    /// <summary>A tool's twin that goes round the sofa by itself, sounding at each point and giving out what it holds, and calls <paramref name="done"/> at the end.</summary>
    /// <param name="turn">Degrees that the twin is turned by, so that its working end points at the sofa.</param>
    private Animator Round(Picture tool, Vector2[] round, SoundClip sound, Action done, ParticleStyle spray, float turn = 0)
    {
        var twin = World.Add(new Sprite(tool) { Order = 49, Rotation = turn }).Hidden();
        var clip = new Clip(RoundStep * (round.Length - 1))
            .Move(twin, [.. round.Select((point, index) => (index * RoundStep, point))])
            .AtEnd(done);

        // It gives out only over the sofa, between the first point of its round and the last.
        var given = Effects.WhenShown(spray, twin, twin.Picture.End).Hidden();
        clip.At(RoundStep, given.Show).At(clip.Seconds - RoundStep, given.Hide);

        for (var index = 1; index < round.Length - 1; index++)
        {
            clip.At(index * RoundStep, () => OneShot.Play(sound));
        }

        return twin.Attach(new Animator(clip) { Enabled = false });
    }
}
