/*
 * Builds the side table job from a stack of pictures and four chained steps. Wire lays down the
 * room, the shining table and three masks, and each tool erases one mask to bare what lies
 * beneath: the plane takes the worn layer, the first buffer the bare one, the second the waxed
 * one. The helpers below make the steps with their tools, and Wire then links each step's end to
 * the next tool's entrance. The last pass ends the job through the canvas.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Bedroom.SideTableArt;

namespace GoodAsNew.Bedroom;

/// <summary>Clear the rubbish off the side table, plane its old finish away and buff the bare wood to a shine.</summary>
public sealed class TableScene() : MiniGameScene(BedroomScenes.Plan)
{
    /// <summary>How wide a stroke of the plane or the buffer's pad works.</summary>
    private const float Reach = 1.1f;

    private static readonly ParticleStyle Shavings = Effects.Crumbs with { Colours = [Colour.Hex(0xf2d4a4), Colour.Hex(0xe0b070), Colour.Hex(0x6a4e3a)] };
    private static readonly ParticleStyle Glints = Effects.Sparkles with { Burst = 1, Rate = 14, Seconds = 0.25f, Area = new(2.2f, 0.3f), Size = (0.4f, 0.9f) };

    protected override void Wire()
    {
        Sprite(Art.Room);
        var shine = Sprite(Art.TableShine);
        var waxed = Mask(Art.TableWaxed, Reach);
        var bare = Mask(Art.TableBare, Reach);
        var worn = Mask(Art.TableWorn, Reach);
        // Starts at scale 0 because the last pass shows it and grows it to full size.
        var decor = Sprite(Art.Decor).Scaled(0).Hidden();
        var canvas = Script(new TableCanvas { NextBtn = Buttons.Next(), FinalPar = Effects.Celebration(shine.WorldBounds) });
        canvas.NextBtn.OnClick(canvas.clickOnLevelSelection);

        var trash = Trash();
        var plane = Plane(worn);
        var wax = Buffer(bare, Art.Buffer, "TableBuffing");
        // Passing the decor makes this the last pass, so the camera settles at EndX instead of
        // going home.
        var polish = Buffer(waxed, Art.BufferWool, "TableShine", decor, canvas);

        // Each tool is called in by the step before, in the frame that its own step begins.
        Chain(trash, plane, wax, polish);
        // Chain alone leaves the tool hidden and its mask shut: doActiveTool shows the tool and
        // sets the flag that stops Begin from closing the mask.
        trash.Then(plane.doActiveTool);
        plane.Then(wax.doActiveTool);
        wax.Then(polish.doActiveTool);
    }

    private Table_TrashWork Trash()
    {
        var bin = Tools.Bin();
        return Step(new Table_TrashWork
        {
            DustBin = bin,
            PosIn = Art.BinRest,
            DraggableTrash = Pieces(Art.Tissue, Art.Can, Art.Cup, Art.Wrapper),
            DustBinPar = Particles(Effects.Puff, parent: bin),
            TrashSound = Sound(Sounds.BinDrop),
            DragHint = Hints.Drag(Art.Can.Place, Art.BinRest),
        });
    }

    private Table_Randha Plane(ScratchMask worn)
    {
        var (tool, handle) = Tool(Art.Plane);
        return Step(new Table_Randha
        {
            Mask = worn,
            DragObj = handle,
            Tool = tool,
            ToolInScene = Sound(Sounds.Whoosh),
            EventName = "TablePlane",
            toolSound = Sound(Sounds.PlaneShave),
            RubParticles = Particles(Shavings),
            DragHint = Hints.Rub(Art.ToolRest, Art.WorkArea),
        });
    }

    /// <summary>
    /// A dressing marks the pass as last, so give the canvas with it: without one the ending is
    /// skipped and the job is not stored.
    /// </summary>
    private Table_BuffingMachine Buffer(ScratchMask layer, Picture picture, string label, Node? dressing = null, TableCanvas? canvas = null)
    {
        var (tool, handle) = Tool(picture);
        return Step(new Table_BuffingMachine
        {
            Mask = layer,
            DragObj = handle,
            Tool = tool,
            ToolInScene = Sound(Sounds.Whoosh),
            EventName = label,
            machineSound = Sound(Sounds.BufferWhirr),
            machineAnimator = Tools.Jiggle(handle, 3, 0.1f),
            machineParticles = Particles(Glints),
            isLastTool = dressing != null,
            gp = dressing,
            Controller = canvas,
            DragHint = Hints.Rub(Art.ToolRest, Art.WorkArea),
        });
    }

    /// <summary>A tool at the top of the scene, off the screen, holding the drawing that the player takes.</summary>
    private (Node Tool, Sprite Handle) Tool(Picture picture)
    {
        var tool = Group(Art.ToolsIn).Hidden();
        // The drawing sits at its parent's origin, so a release can bring it back to wherever the
        // parent rests by then. The box is grown by 0.2 to make it easier to grab.
        var handle = tool.Add(new Sprite(picture) { Order = 49 }.At(default)).With(Collider.Box(picture.Bounds.Grown(0.2f)));
        return (tool, handle);
    }
}
