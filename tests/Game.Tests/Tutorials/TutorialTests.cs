/*
 * Plays the tutorial bouts through a simulated game and checks what the coach says and when. Every
 * test loads a BoutChoice into a GameDriver before StartFight, so listeners and the Pupil are in
 * place when the first message comes. The first test sends a single input itself; the other two
 * leave the playing to a Pupil, which also records the messages. Errors are collected by the
 * driver, so the tests call ThrowIfErrors to make them count.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData("Enter", false)]
    [InlineData("Space", false)]
    [InlineData("J", false)]
    [InlineData("K", false)]
    [InlineData("Z", false)]
    [InlineData("X", false)]
    [InlineData("pad South", false)]
    [InlineData("pad West", false)]
    [InlineData("click", false)]
    [InlineData("Enter", true)]
    [InlineData("J", true)]
    [InlineData("click", true)]
    public void Voltas_first_line_is_dismissed_by_each_key_that_its_glyph_suggests_and_shows_the_key_beside_the_button(
        string control, bool mouseBout)
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 1) { Tutorial = RavokScripts.BasicTutorial, Gestures = mouseBout });
        List<string> heard = [];
        // A message event without a key is logged as an empty string, so the disappearance of a
        // line shows up in the list as an entry of its own.
        game.Model.EventHub.Listen<ToggleCharacterMessageEvent>(RavokEvents.ToggleCharacterMessage, message => heard.Add(message.MessageKey ?? ""));
        game.StartFight();
        var line = game.View.UI.CharacterMessage.BottomMessage.MessageTextLandscape;
        // Waits for the welcome to be the only message so far and for its text to have no
        // character limit left. An input sent earlier could meet a line that is still being typed
        // out.
        game.Host.RunUntil(() => heard is ["Basic.Welcome&continue"] && line.MaxVisibleCharacters == int.MaxValue);
        game.Host.Run(1);
        if (!mouseBout)
        {
            Assert.Contains("<sprite name=KeyEnter><sprite name=Button", line.Text);
        }

        // The case text picks the device: "pad South" splits into two words and taps
        // GamepadButton.South, "click" presses the pointer at a fixed point, and anything else
        // must be the exact name of a Key, or Enum.Parse throws.
        switch (control.Split(' '))
        {
            case ["click"]:
                game.Host.Click(new Vector2(640, 360));
                break;
            case ["pad", var button]:
                game.Host.Tap(Enum.Parse<GamepadButton>(button));
                break;
            default:
                game.Host.Tap(Enum.Parse<Key>(control));
                break;
        }

        // One press moves exactly one message on, though a mouse bout hears both the pointer and the keys.
        game.Host.Run(1);
        Assert.Equal(["Basic.Welcome&continue", "", "Basic.Body.Task"], heard);
        game.ThrowIfErrors();
    }

    [Theory]
    [InlineData(RavokScripts.BasicTutorial, Device.Keyboard, false)]
    [InlineData(RavokScripts.BasicTutorial, Device.Keyboard, true)]
    [InlineData(RavokScripts.BasicTutorial, Device.Pointer, false)]
    [InlineData(RavokScripts.BasicTutorial, Device.Pointer, true)]
    [InlineData(RavokScripts.AdvancedTutorial, Device.Keyboard, false)]
    [InlineData(RavokScripts.AdvancedTutorial, Device.Keyboard, true)]
    [InlineData(RavokScripts.AdvancedTutorial, Device.Pointer, false)]
    [InlineData(RavokScripts.AdvancedTutorial, Device.Pointer, true)]
    public void A_lesson_runs_to_a_knockout_also_when_each_step_is_first_got_wrong(RavokScripts lesson, Device device, bool blunders)
    {
        using var game = new GameDriver();
        // The lesson's enum value also moves the variant on from 1, so the two lessons are fought
        // against different variants of the same enemy.
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 1 + (int)lesson) { Tutorial = lesson, Gestures = device == Device.Pointer });
        var pupil = new Pupil(game, device, blunders);
        game.StartFight();
        pupil.ToTheEnd();

        game.ThrowIfErrors();
        Assert.Contains(pupil.Heard, key => key.EndsWith(".Finale&continue", StringComparison.Ordinal));
        Assert.Equal(RavokGameCompleteReason.PlayerWonTKO, ((RavokScoreReport)game.Model.FinalScoreReport!).GetCompleteReason());
        if (blunders)
        {
            Assert.Empty(pupil.SaidWhileWrong);
            // The number of advice messages is exact: six in the basic lesson and two in the
            // advanced one. A step added to or taken from a lesson's script may change it.
            Assert.Equal(lesson == RavokScripts.BasicTutorial ? 6 : 2, pupil.Heard.Count(key => key.EndsWith(".Advice", StringComparison.Ordinal)));
        }
    }

    /// <summary>
    /// A lesson's speech boxes stand where the coach's gloves may be, so she only speaks with her attacks off and idling, which is
    /// how the gallery shows them: at most the last frames of a blow begun before the task ended run on as a speech comes up.
    /// </summary>
    [Theory]
    [InlineData(RavokScripts.BasicTutorial)]
    [InlineData(RavokScripts.AdvancedTutorial)]
    public void The_coach_cannot_strike_while_she_speaks(RavokScripts lesson)
    {
        const int BlowsEndFrames = 3;
        using var game = new GameDriver();
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 1 + (int)lesson) { Tutorial = lesson });
        var pupil = new Pupil(game, Device.Keyboard);
        game.StartFight();
        // Counts, for each message key, the checks at which the coach could strike while that
        // message waited to be continued. A message without such a check gets no entry.
        Dictionary<string, int> framesFree = [];
        pupil.Until(() =>
        {
            if (pupil.Message.EndsWith("&continue", StringComparison.Ordinal) && FighterInView.CanStrike(game.Model))
            {
                framesFree[pupil.Message] = framesFree.GetValueOrDefault(pupil.Message) + 1;
            }

            // The finale ends the run only after it has been counted above, so its first check is
            // covered too.
            return pupil.Message.EndsWith(".Finale&continue", StringComparison.Ordinal);
        });

        game.ThrowIfErrors();
        Assert.All(framesFree, pair => Assert.True(pair.Value <= BlowsEndFrames, $"{pair.Key}: {pair.Value} frames"));
    }
}
