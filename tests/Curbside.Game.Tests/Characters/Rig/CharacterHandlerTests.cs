/*
 * Checks what a character looks like by the sprites that are really drawn, rather than by its
 * fields. The constructor dresses one person completely, so each test can change a part of that
 * look or its emotion and compare the drawn sprites before and after. Drawn renders a frame
 * without advancing time; effects, timers and delayed emotions need a wait first.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Tests.Characters.Rig;

public sealed class CharacterHandlerTests : IDisposable
{
    static readonly ExpressionConfig Face =
        new(Expression.ExpressionType.Default, "f2_eyes_3_f_r", "f2_eyebrows_5", "f2_mouth_23");

    readonly TestGame game = TestGame.Empty();
    readonly CharacterHandler person = new();

    public CharacterHandlerTests()
    {
        game.Show(new Node("", person));
        person.SetCharacterOutfit(new(Face, "LongHair", "#FF5100", "worker_1", "#A47242", "CoinCollectorBag_default_2"));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Emotion.happy_atUser, "f2_eyes_3_f_l f2_eyebrows_5 f2_mouth_23")]
    [InlineData(Emotion.excited, "f2_eyes_3_f_r f2_eyebrows_4 f2_mouth_12")]
    [InlineData(Emotion.angry, "f2_eyes_3_f_r f2_eyebrows_6 f2_mouth_5 speech_bubble_emoji")]
    [InlineData(Emotion.sad, "f2_eyes_3_f_r f2_eyebrows_5 f2_mouth_23")]
    [InlineData(Emotion.heart, "face_hearts heart_icon")]
    [InlineData(Emotion.sleepy, "f2_eyes_100 f2_mouth_3 fx_sleep")]
    [InlineData(Emotion.whistling, "f2_mouth_4 fx_note")]
    [InlineData(Emotion.packet_missing, "face_sweat flat_cupboard_packet_3")]
    [InlineData(Emotion.annoyed, "Annoyed_eyes")]
    [InlineData(Emotion.megafon, "megaphone")]
    public void An_emotion_shows_and_leaves_nothing_behind(Emotion emotion, string sprites)
    {
        // The whole set is kept, because after the emotion has ended not one sprite may be missing
        // or left over.
        var before = Drawn();

        person.SetEmotion(emotion);
        game.Wait(0.5);
        // The listed sprites have to be among those drawn; others, such as clothes and hair, may
        // be there too.
        Assert.Superset(sprites.Split().ToHashSet(), Drawn());

        person.SetEmotion(Emotion.happy);
        game.Wait(3);
        Assert.Equal(before, Drawn());
        Assert.Equal(Motion.Idle, person.character.Motion);
    }

    [Fact]
    public void An_angry_emoji_goes_by_itself_but_the_missing_packet_stays()
    {
        person.SetEmotion(Emotion.angry, emojiTimer: 1);
        game.Wait(1.1);
        Assert.Null(person.emoji.Shown);

        person.SetEmotion(Emotion.packet_missing);
        // A later emotion changes the face but does not take away the packet emoji, which has no
        // timer here.
        person.SetEmotion(Emotion.sigh);
        game.Wait(10);
        Assert.Equal("flat_cupboard_packet_3", person.emoji.Shown?.Name);
    }

    [Fact]
    public void Later_emotions_count_from_the_call_and_do_not_wake_a_sleeper()
    {
        // Both delays run from this call: sigh comes at 1 s and annoyed at 2 s, whatever their
        // order in the list. If they were chained, sigh would come only at 3 s.
        person.SetEmotions(Emotion.excited, 2, Emotion.annoyed, 1, Emotion.sigh);
        game.Wait(1.5);
        Assert.Equal(Emotion.sigh, person.currentEmotion);

        person.SetEmotion(Emotion.sleepy);
        // Passes the 2 s mark at which annoyed was due; the sleeper must ignore it.
        game.Wait(1);
        Assert.Equal(Emotion.sleepy, person.currentEmotion);
    }

    [Fact]
    public void A_hidden_character_takes_no_emotion_and_comes_back_happy()
    {
        person.SetEmotions(Emotion.megafon, 1, Emotion.angry);
        person.Node.Active = false;
        person.SetEmotion(Emotion.sleepy);
        Assert.Equal(Emotion.megafon, person.currentEmotion);

        person.Node.Active = true;
        // Angry was due one second after the first call. Hiding the character dropped it, so happy
        // is still there after two.
        game.Wait(2);
        Assert.Equal(Emotion.happy, person.currentEmotion);
    }

    [Fact]
    public void Dressing_changes_only_what_the_look_names_but_always_the_backpack()
    {
        var before = Drawn();
        person.SetCharacterOutfit(null);
        Assert.Equal(before, Drawn());

        // The look names no backpack, and that alone is enough to take the old one off, while face
        // and hair stay. The hair colour does not show up in the comparison, since Drawn tells
        // sprites apart by name only.
        person.SetCharacterOutfit(new(clothes: "dress_1", hairColor: "ginger"));

        Assert.Equal(["dress_1_Leg", "dress_1_Sleeve", "dress_1_Torso"], Drawn().Except(before).Order());
        Assert.Equal(
            ["CoinCollectorBag_default_2", "worker_1_Hat", "worker_1_Leg", "worker_1_Sleeve", "worker_1_Torso"],
            before.Except(Drawn()).Order());
    }

    [Fact]
    public void A_hood_holds_in_the_hair_that_hangs_down_the_back_and_a_hat_does_not()
    {
        person.SetCharacterOutfit(new(hair: "ShortPonytail", clothes: "green_1"));
        Assert.Superset(new HashSet<string> { "green_1_Hood", "ShortPonytail" }, Drawn());
        Assert.DoesNotContain("ShortPonytail_Back", Drawn());

        // The hair is not named again: the ponytail's back part was only held in by the hood and
        // returns with the hat.
        person.SetCharacterOutfit(new(clothes: "worker_1"));
        Assert.Superset(new HashSet<string> { "worker_1_Hat", "ShortPonytail_Back" }, Drawn());
    }

    [Fact]
    public void A_single_default_expression_also_sets_the_face_that_looks_at_the_player()
    {
        person.SetCharacterOutfit(new() { Expression = new(Expression.ExpressionType.Default, "female_blue", "", "happy") });
        person.LookAtUser(1);
        // The eyes for looking at the player come from the default name with its last letter
        // replaced by "l": "female_blue" gives "female_blul".
        Assert.Superset(new HashSet<string> { "female_blul", "f2_eyebrows_5", "happy" }, Drawn());

        game.Wait(1.1);
        Assert.Contains("female_blue", Drawn());
    }

    [Fact]
    public void Words_read_the_right_way_round_and_go_with_the_first_timer()
    {
        person.ShowSpeechBubble("Hello", 1, CharacterHandler.size.m);
        // This bubble sets no time of its own and adds two labels, which vanish with the first
        // one's timer after 1 s.
        person.ShowSpeechBubbleWithSalesAmount("#Sweet", "x2");
        person.characterControl.Turn(-1);
        Assert.Equal(3, Words().Count());
        Assert.DoesNotContain(Words(), label => label.IsMirrored);

        // Mirroring the parent would turn the words round as well, so the bubble has to be flipped
        // against it.
        person.Node.Parent!.Scaled(-1, 1);
        person.FlipBubble(-1);
        Assert.DoesNotContain(Words(), label => label.IsMirrored);

        game.Wait(1.1);
        Assert.Empty(Words());

        IEnumerable<Label> Words() => person.Node.Subtree().OfType<Label>().Where(label => label.ActiveInTree);
    }

    [Fact]
    public void A_character_on_a_card_gets_its_hat_back_after_clothes_without_one()
    {
        // The person from the constructor has to go, or its sprites would be found along with the
        // portrait's.
        person.Node.Destroy();
        var portrait = new CharacterCanvasPrefab();
        game.Show(new Canvas(Layer.Windows, portrait));

        portrait.SetCharacterOutfit(new(Face, clothes: "dress_1"));
        portrait.SetCharacterOutfit(new(clothes: "robe_1"));
        portrait.LookAtUser(true);

        Assert.Superset(new HashSet<string> { "robe_1_Hat", "f2_eyes_3_f_l" }, Drawn());
    }

    /// <summary>
    /// Draws the stage into a list of quads and matches each quad's texture and first corner with
    /// the sprite sheet. The result is a set of names, so it tells nothing about positions, colours
    /// or how often a sprite is drawn.
    /// </summary>
    HashSet<string> Drawn()
    {
        var frame = new QuadList();
        game.Stage.Draw(frame);
        var corners = frame.Textures.ToArray().Zip(frame.Quads.ToArray(), (texture, quad) => (texture, quad.A.Uv)).ToHashSet();
        return [.. TestGame.Content.Sprites.Where(sprite => corners.Contains((sprite.Texture, sprite.Uv.Min)))
            .Select(sprite => sprite.Name)];
    }
}
