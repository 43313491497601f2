/*
 * Wire builds the pictures and the steps, then links them in playing order: seven cleaning steps,
 * the surround chooser, the logs and finally the change of light. Each builder method makes one
 * step with its tool, sounds, particles and hint. The steps share little, but ShowSurround reaches
 * into the cement step, and the canvas owns the ending that follows the chain.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.FireplaceArt;

namespace GoodAsNew.LivingRoom;

/// <summary>Clear the hearth, choose a surround, light the fire.</summary>
public sealed class FireplaceScene() : MiniGameScene(LivingRoomScenes.Plan)
{
    protected override void Wire()
    {
        Sprite(Art.Room);
        var surround = Sprite(Art.Brickwork);
        var painting = Sprite(Art.Painting).Turned(-11);
        var gloom = Sprite(Art.Gloom);
        // Cement and wood are built ahead of the chain and kept in variables, because the ending
        // needs them too: ShowSurround hides the dry cement, and the wood step comes after the
        // choice.
        var cement = Cement();
        var wood = Wood();
        var canvas = Script(new FireplaceCanvas
        {
            OvenVariationPanel = new(Art.Surround),
            DecorItems = PoppingIn(Art.Decor),
            FinalPar = Effects.Celebration(Art.Brickwork.Area),
            NextBtn = Buttons.Next(),
        });

        // The order of the arguments is the order of play. OvenFix_Work comes last because it
        // begins the ending set up below, which must not open over a hearth still being cleaned.
        Chain(Trash(), Dust(), Web(), Bugs(), cement, Fungus(), Ice()).Then(canvas.OvenFix_Work);

        canvas.OvenVariationPanel.Sparkling(Particles(Effects.Sparkles, Art.Brickwork.Area.Centre));
        // The saved number counts from 1, as 0 is kept for no choice: the first design is stored
        // as 1, and FirePlaceUpgradation takes 1 off again when it shows the room.
        canvas.Ending
            .Choose(canvas.OvenVariationPanel, LivingRoomKeys.Variation, ShowSurround, from: 1)
            .Then(wood)
            .Completed += LightTheRoom;

        void ShowSurround(int design)
        {
            surround.Picture = Art.Surround[design];
            surround.SpringIn();
            // The dry patches were made to fit the old brickwork and are sprites of their own, so
            // they would stay on top of the new surround's picture.
            cement.AllDryCement.HideAll();
        }

        void LightTheRoom()
        {
            gloom.FadeAway(1);
            painting.TurnTo(0, 0.8f).Eased(Ease.OutBounce);
        }
    }

    private TrashWork Trash()
    {
        var bin = Tools.Bin();
        // PlayLandingSound compares names, so the bottle must carry TrashWork.Bottle to land with
        // the glass sound; the other pieces get a random one.
        return Step(new TrashWork
        {
            DustBin = bin,
            PosIn = Art.BinRest,
            DraggableTrash = [Pieces(Art.Bottle)[0].Named(TrashWork.Bottle), .. Pieces(Art.Paper, Art.Can, Art.Peel, Art.Boot)],
            DustBinPar = Particles(Effects.Puff, parent: bin),
            TrashSound = Sound(Sounds.GlassPiece),
            DragHint = Hints.Drag(Art.Can.Place, Art.BinRest),
        });
    }

    private DustRemoverWork Dust()
    {
        var duster = Tools.Make(ToolsArt.Duster);
        return Step(new DustRemoverWork
        {
            Duster = duster,
            Dirt = Sprite(Art.Soot),
            DusterParticle = Particles(Effects.Dust, parent: duster),
            DusterSound = Sound(Sounds.Duster),
            DragHint = Hints.Rub(Tools.Rest, Art.Work),
        });
    }

    private WebRemoverWork Web()
    {
        var duster = Tools.Make(ToolsArt.Duster);
        // The twirl begins and ends at -12 degrees, so the loop has no jump. Its animator starts
        // disabled, and WebRemoverWork switches it on only while the web is being wound.
        var twirl = new Clip(0.24f) { Loops = true }.Turn(duster, (0, -12), (0.12f, 12), (0.24f, -12));
        var web = World.Add(new Bendable(Art.Web, Art.WebBones));
        return Step(new WebRemoverWork
        {
            Duster = duster,
            DusterAnim = duster.Attach(new Animator(twirl) { Enabled = false }),
            Dirt = web,
            WebSound = Sound(Sounds.WebSweep),
            DragHint = Hints.Drag(Tools.Rest, web.Position),
        });
    }

    private BugKillerWork Bugs()
    {
        var spray = Tools.Make(ToolsArt.BugSpray);
        return Step(new BugKillerWork
        {
            Spray = spray,
            SprayParticle = Particles(Effects.Mist with { Colours = [Colour.Hex(0xd9f5b8, 0.6f)] }, parent: spray),
            SpraySound = Sound(Sounds.Spray),
            AllBugs = [.. Art.BugWalk.Select(Bug)],
            DragHint = Hints.Rub(Tools.Rest, Art.Work),
        });

        CockroachAnim Bug(Vector2[] walk)
        {
            // The bug starts at the last point of its walk, so each walk needs at least one point.
            var bug = Sprite(Art.Bug).At(walk[^1]).Scuttling();
            return bug.Attach(new CockroachAnim { Bug = bug, AllPoints = walk });
        }
    }

    private CementWork Cement()
    {
        var cracks = Sprite(Art.Cracks);
        // Each mark gets its wet cement as its first part, because CementWork fades in
        // Children[0]. Marks and dry patches come from the same Art.Patches, so they lie in the
        // same places, and the hint starts at the first of them.
        return Step(new CementWork
        {
            Spatula = Tools.Make(ToolsArt.Trowel),
            Cracks = cracks,
            AllCements = [.. Art.Patches.Select(at => Sprite(Art.PatchMark).At(at).Faded().Set(patch => patch.AddPart(Art.WetCement).Faded()))],
            AllDryCement = [.. Art.Patches.Select(at => Sprite(Art.DryCement).At(at).Faded())],
            SpatulaParticle = Particles(Effects.Sparkles, cracks.Position),
            CementSound = Sound(Sounds.Squelch),
            SpreadSound = Sound(Sounds.Plastering),
            StarSound = Sound(Sounds.Stars),
            DragHint = Hints.Drag(Tools.Rest, Art.Patches[0]),
        });
    }

    /// <summary>
    /// The toadstool caps are added as parts of each growth, and the step pushes those children
    /// aside. The order of Art.Growths matters, since FireScrapperWork picks its working point by a
    /// growth's index.
    /// </summary>
    private FireScrapperWork Fungus() => Step(new FireScrapperWork
    {
        Scrapper = Tools.Make(ToolsArt.Scraper),
        Fungus = [.. Art.Growths.Select(at =>
            Sprite(Art.Moss).At(at).Set(moss => Array.ForEach(Art.Toadstool, cap => moss.AddPart(cap))))],
        ScrapperSound = Sound(Sounds.Scrape),
        Crumbs = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x86a345), Colour.Hex(0x4c672a)] }),
        DragHint = Hints.Drag(Tools.Rest, Art.Growths[0]),
    });

    private IceMeltWork Ice()
    {
        var gun = Tools.Make(ToolsArt.FlameGun);
        var flame = gun.Stack(Art.Jet).Hidden();
        flame.Attach(new Animator(new Clip(0.14f) { Loops = true }.Stretch(flame, (0, new(1, 1)), (0.07f, new(0.9f, 1.15f)), (0.14f, new(1, 1)))));
        // Ice, MeltWater and IcePoints are matched by index, so the three must keep the same
        // order, and each block needs at least one point for the hints. A puddle starts at a fifth
        // of its height and grows as its block is heated. The hint holds for the melting time.
        return Step(new IceMeltWork
        {
            FlameGun = gun,
            Flame = flame,
            FlameSound = Sound(Sounds.HeatGun),
            Steam = Particles(Effects.Dust with { Colours = [Colour.Hex(0xffffff, 0.55f)], Spread = 35, Rate = 20 }, new(0, 0.6f), gun),
            Blocks = [.. Art.Ice.Select((ice, index) =>
                new IceBlock(Sprite(ice), Sprite(Art.MeltWater[index]).Set(water => water.Scale = new(1, 0.2f)), Art.IcePoints[index]))],
            DragHint = Hints.Drag(Tools.Rest, Art.IcePoints[0][0], hold: IceMeltWork.Melting),
        });
    }

    private WoodWork Wood()
    {
        // The fire is built hidden, and WoodWork shows it only after the logs are down and the
        // sparks have flown.
        var fire = HearthFire.Build(World, Art.Embers).Hidden();
        return Step(new WoodWork
        {
            Wood = Tools.Make(Art.Logs),
            PosIn = Art.LogRest,
            Stone = Sprite(Art.LogMark).Hidden(),
            FireParticle = fire,
            FlyFire = Effects.WhenShown(HearthFire.Sparks with { Rate = 50, Speed = (1.5f, 4), Spread = 55 }, World, Art.Embers),
            WoodSound = Sound(Sounds.WoodKnock),
            FireFlySound = Sound(Sounds.Kindling),
            FireSound = Sound(Sounds.Fire),
            DragHint = Hints.Drag(Art.LogRest, Art.LogMark.Place),
        });
    }
}
