/*
 * Tests NirkAudio inside a started TestApp: aliases from Sounds.txt, one-shot clips, and loops
 * that are stopped, faded or cross-faded. The test framework makes a new instance for each case,
 * so app, clips and volumes start afresh. The loop tests watch _music, the source of the "Music"
 * group, while the simulated host moves time on.
 */
namespace NIRK.Core.Game.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the app is already running when the
    /// audio object is made.
    /// </summary>
    private readonly TestApp _app = new TestApp().Start();
    private readonly NirkAudio _audio;
    private readonly AudioSource _music;

    public AudioTests()
    {
        _audio = new SceneObject("Audio").Add(new NirkAudio
        {
            SceneAudioGroups = [new("SFX", [Clip("ring bell")])],
            SceneLoopedAudioGroups = [new("Music", [Clip("menu"), Clip("fight")]), new("Crowd", [Clip("cheer")])],
        });
        // Single also proves that the group has exactly one source, on which both fades and clip
        // changes must act.
        _music = _audio.SceneObject.Components.OfType<AudioSource>().Single(source => source.Group == "Music");
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Aliases_name_clips_and_mistakes_raise()
    {
        // Holds a comment, an alias without a clip, and a padded line whose first word is the
        // alias and whose rest is a clip name with a space. The incomplete line does not stop the
        // reading; it raises only when played.
        _app.Write($"{TestApp.VersionFolder}/Sounds.txt", "# Comment ring bell\r\nLonely\r\n  Bell ring bell \r\n");
        _audio.ReadSoundMap();
        List<string> played = [];
        _app.World.Audio.ClipStarted += (_, clip) => played.Add(clip.Name);
        _audio.PlaySFX("Bell");

        Assert.Equal(["ring bell"], played);
        Assert.Throws<KeyNotFoundException>(() => _audio.PlaySFX("Lonely"));
        Assert.Throws<InvalidOperationException>(() => _audio.AddClip(Clip("ring bell"), "SFX"));
        // "cheer" is a known clip, but of the "Crowd" group, so "Music" may not fade to it.
        Assert.Throws<InvalidOperationException>(() => _audio.CrossFadeLoop("Music", 0, "cheer", 1));
    }

    [Theory]
    [InlineData("C328FFFE20", "it is no utf-8 text.")]
    [InlineData("42C3A96C6C2072696E67", "the key \"Béll\" is no key")]
    public void A_sound_map_that_holds_no_aliases_is_refused_naming_it(string bytes, string fault)
    {
        // Raw bytes go to disk, since a string passed through an encoder could not produce a
        // malformed file.
        File.WriteAllBytes(_app.PathOf($"{TestApp.VersionFolder}/Sounds.txt"), Convert.FromHexString(bytes));

        Assert.StartsWith(
            $"{TestApp.VersionFolder}/Sounds.txt: {fault}", Assert.Throws<InvalidDataException>(_audio.ReadSoundMap).Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loop_started_during_a_fade_plays_on_at_full_volume(bool stopFirst)
    {
        _audio.PlayLoop("menu");
        _audio.FadeOutLoop("Music", 0, 1);
        _app.Host.Run(0.5f);
        // Half of a one-second fade leaves about 0.5; the range allows for the length of a frame.
        Assert.InRange(_music.Volume, 0.4f, 0.6f);
        if (stopFirst)
        {
            _audio.StopLoop("Music");
            // Stopping has to undo the fade's volume as well, or the next loop would start too
            // quiet.
            Assert.Equal((false, 1f), (_music.IsPlaying, _music.Volume));
        }

        _audio.PlayLoop("fight");
        // Runs beyond the moment at which the old fade would have ended, so a fade still alive
        // would show in the new loop.
        _app.Host.Run(1);
        Assert.Equal((true, "fight", 1f), (_music.IsPlaying, _music.Clip?.Name, _music.Volume));
    }

    [Fact]
    public void A_cross_fade_changes_clips_half_way()
    {
        _audio.PlayLoop("menu");
        _audio.CrossFadeLoop("Music", 0, "fight", 2);
        _app.Host.Run(0.9f);
        // The change is due after 1 of the 2 seconds, so at 0.9 the old clip still plays; at 2.1
        // the fade is over and the volume back at 1.
        Assert.Equal("menu", _music.Clip?.Name);
        _app.Host.Run(1.2f);
        Assert.Equal(("fight", 1f), (_music.Clip?.Name, _music.Volume));
    }

    /// <summary>
    /// 800 samples at a rate of 8000 last a tenth of a second, so the loops repeat many times
    /// within a test.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new short[800], 8000);
}
