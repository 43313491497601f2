/*
 * Checks the shared building blocks one by one on a bare stage: dragged tools, buttons, audio,
 * haptics, the vacuum nozzle and the screen fade. Each test puts nodes into the stage's world or
 * its Ui, advances a set number of frames and compares the state with what those frames should
 * bring. The frame counts are part of the checks, so a change in a tween's or fade's length shows
 * up here.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class KitTests
{
    private readonly Stage stage = new();

    [Fact]
    public void A_tool_trails_the_pointer_leaning_and_hops_home_when_it_is_let_go()
    {
        var tool = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(new(0, -4)).Ordered(7).With(new DragObjOven());
        stage.Press(new(0.5f, -4));
        stage.Move(new(3.5f, -4));
        // The tool is held 0.5 right of its centre and keeps that offset, so it heads for x = 3
        // and covers 7/60 of the way in the first frame: 0.35.
        Stage.Near(new(3 * 7f / 60, -4), tool.Position);
        Assert.Equal((50, -1), (tool.Order, MathF.Round(tool.Rotation)));

        stage.Release();
        stage.Advance(18);
        Assert.Equal((new Vector2(0, -4), 7, 0f), (tool.Position, tool.Order, tool.Rotation));
    }

    [Fact]
    public void A_tool_taken_out_of_the_hand_falls_silent_and_stays_where_it_is()
    {
        var hum = stage.World.Add(new Sound(Sounds.Spray));
        var drag = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default).Attach(new DragObjOven { HeldSound = hum });
        stage.Press(default);
        // Long enough for the trailing to die out, so the position taken next is a settled one.
        stage.Move(new(2, 2), frames: 120);
        Assert.True(hum.IsPlaying);

        // Leaning about the sponge's face, the sponge has its pivot a little aside of the finger.
        var taken = drag.Node.Position;
        Stage.Near(new(2, 2), drag.End + new Vector2(0, 0.09f));
        // Called before the release, so that letting go no longer sends the tool home.
        drag.OnEnableFalse();
        stage.Release();
        stage.Advance(60);
        Assert.False(hum.IsPlaying);
        Stage.Near(taken, drag.Node.Position);
    }

    [Fact]
    public void A_button_ignores_the_second_half_of_a_double_click_that_revealed_it()
    {
        var clicks = 0;
        Buttons.Make(stage.Run.Scene.Ui, UiArt.Next, () => clicks++);
        // The press comes in the same moment as the button, as the second half of a double click
        // would. The frames after it show that the click is not merely late.
        stage.Press(default);
        stage.Release();
        stage.Advance(30);
        Assert.Equal(0, clicks);

        stage.Press(default);
        stage.Release();
        stage.Press(default);
        // The first click of this group counts; the second slides off the button before the
        // release and does not, which leaves 1.
        stage.Move(new(0, 5));
        stage.Release();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_audio_service_takes_the_first_entry_and_ignores_a_sound_it_lacks()
    {
        var table = new AudioData([new(AudioType.Spray, Sounds.Spray), new(AudioType.Spray, Sounds.Drone)]);
        var service = new AudioService(table, stage.World);
        service.PlayLoop(AudioType.Spray, 0.3f);
        // The table has no Towel entry, so this request must leave the Spray loop running instead
        // of stopping it.
        service.PlayLoop(AudioType.Towel, 0.3f);
        service.PlaySFX(AudioType.Spray, 0.3f);
        // By now the one-shot has run out while the loop goes on, which tells the two sources
        // apart.
        stage.Advance(600);
        Assert.Equal((Sounds.Spray, true, false), (service.MusicSource.Clip, service.MusicSource.IsPlaying, service.SFXSource.IsPlaying));
        // The shared table must hold one entry for each AudioType, in the enum's order; a new
        // value without an entry fails here.
        Assert.Equal(Enum.GetValues<AudioType>(), AudioData.Shared.audio.Select(entry => entry.ClipName));
    }

    [Fact]
    public void A_stopped_loop_dies_away_in_the_mixer_instead_of_being_cut()
    {
        stage.Run.Mixer.IsHeard = true;
        var loop = stage.World.Add(new Sound(Sounds.Spray) { PlaysWhenShown = true });
        var buffer = new float[Mixer.Rate * 3];
        stage.Run.Mixer.Fill(buffer);
        Assert.Contains(buffer[^100..], sample => sample != 0);

        loop.Stop();
        stage.Run.Mixer.Fill(buffer);
        // Sound in the first 100 samples after Stop shows that it is not cut, and silence from
        // sample 1000 on shows that the fade is short.
        Assert.Contains(buffer[..100], sample => sample != 0);
        Assert.DoesNotContain(buffer[1000..], sample => sample != 0);
    }

    [Fact]
    public void A_rumble_lasts_until_it_is_stilled_and_needs_vibration_on()
    {
        // The static calls below raise their events on this run's Haptics, so listening to it is
        // enough to catch them.
        var (haptics, felt) = (stage.Run.State<Haptics>(), new List<string>());
        haptics.Rumbled += (intensity, sharpness, seconds) => felt.Add($"rumble {intensity} {sharpness} {seconds}");
        haptics.Stilled += () => felt.Add("still");
        stage.Run.Preferences.SetInt(Keys.IsVibrate, 1);
        Haptics.Rumble(0.7f, 0.5f, 20);
        Haptics.StopRumble();
        stage.Run.Preferences.SetInt(Keys.IsVibrate, 0);
        Haptics.Rumble(0.7f, 0.5f, 20);
        Haptics.SoftImpact();
        // With vibration off neither the rumble nor the impact may add an entry, so only the first
        // pair remains.
        Assert.Equal(["rumble 0.7 0.5 20", "still"], felt);
    }

    [Fact]
    public void A_nozzle_sends_only_mud_to_its_bag()
    {
        var bag = stage.Node(9, 9);
        stage.Node().With(Collider.Circle(1)).Attach(new VaccumCol { _Destl = bag });
        var mud = stage.Node().Tagged(VaccumCol.MudTag).With(Collider.Circle(1)).Attach(new Piece());
        var toy = stage.Node().With(Collider.Circle(1)).Attach(new Piece());
        // Tagged as mud but with nothing on it that can be triggered: the nozzle has to pass over
        // it without failing.
        stage.Node().Tagged(VaccumCol.MudTag).Attach(Collider.Circle(1));
        stage.Advance(3);
        Assert.Equal((bag, null), (mud.SentTo, toy.SentTo));
    }

    [Fact]
    public void A_screen_fade_covers_everything_for_a_while_and_clears_again()
    {
        var cover = Covers.Black();
        stage.Node().Attach(new ScreenFading { Sp = cover }).FadingStart();
        // Samples the cover after 24, 48 and 66 frames in all: black at the first two and clear at
        // the last.
        Assert.Equal([1f, 1, 0], new[] { 24, 24, 18 }.Select(frames =>
        {
            stage.Advance(frames);
            return cover.Alpha;
        }));
    }

    private sealed class Piece : Component, ITriggered
    {
        /// <summary>
        /// Stays null until the nozzle triggers this piece, which is how the untagged toy proves
        /// that it was left alone.
        /// </summary>
        public Node? SentTo { get; private set; }

        public void triggered(Node? Dest) => SentTo = Dest;
    }
}
