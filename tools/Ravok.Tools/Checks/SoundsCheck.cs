/*
 * Tries out the sound names that code and data can produce, and files each attempt with the
 * inspection under the place the name came from. Run first prepares one fight audio player, with
 * its sound map and the powerups' clips, and then plays names on it: from the move files, the
 * alias table, fixed patterns, the audience loops and code literals. That preparation has to come
 * first, because the later attempts share the player. Clips that are loaded straight from bundles
 * are checked last, without it.
 */
using System.Text;

namespace Ravok.Tools;

/// <summary>Every sound that a move, the rules or a scene asks for is one that the scene's sound player can play.</summary>
public sealed class SoundsCheck : IContentCheck
{
    private const string AliasFile = "Sounds.txt";

    /// <summary>
    /// These follow the enemy's name, so an enemy named enemy_001 gives "enemy_001.HardPunch". A
    /// sound added here is demanded of every enemy.
    /// </summary>
    private static readonly string[] s_enemySounds =
    [
        "SoftPunchSwoosh", "HardPunchSwoosh", "VulnerableHardPunchSwoosh",
        "NormalPunch", "NormalPunchBlocked", "HardPunch", "HardVulnerablePunch",
    ];

    /// <summary>
    /// Prefixes here, unlike the enemy list: the punch's name comes after them, as in
    /// "player.swoosh." plus the punch.
    /// </summary>
    private static readonly string[] s_punchSounds = ["player.swoosh", "player.punch", "player.block"];

    public void Run(Inspection content)
    {
        NirkAudio fight = RavokSounds.ForFight(new SceneObject("FightAudio"));
        fight.ReadSoundMap();
        foreach (RavokPowerups powerup in Enum.GetValues<RavokPowerups>().Where(powerup => powerup != RavokPowerups.None))
        {
            // Bundle names are in lower case, while the enum's names need not be. None is filtered
            // out above, or it would ask for "Powerups/powerup_none".
            string bundle = $"Powerups/powerup_{powerup.ToString().ToLowerInvariant()}";
            content.Attempt(
                bundle, "sounds", () => fight.AddClips(NirkAudioClipSet.From(NirkAssetBundle.Open(bundle).Bundle, "sounds"), RavokMixer.SFX));
        }

        CheckMoves(content, fight);
        foreach (string name in Aliases(content).Concat(NamesBuiltInAFight()))
        {
            content.Attempt(AliasFile, name, () => fight.PlaySFX(name));
        }

        foreach (string loop in Enum.GetNames<AudienceCheeringSound>().Where(name => name != nameof(AudienceCheeringSound.None)))
        {
            content.Attempt("Resources/Sounds/Ambience", loop, () => fight.PlayLoop(loop));
        }

        // The code does not say which scene a line belongs to. A call that is given a clip ends with its mixer group.
        var spelledOut = CodeLiterals.PassedTo(nameof(NirkAudio.PlaySFX)).Except([RavokMixer.SFX, RavokMixer.Announcer]);
        // Names with a clip under Sounds/Menu are left out, since the player at hand is a fight's.
        // A name that has no menu clip is still tried, so a misspelt menu sound shows up here too.
        foreach (string name in spelledOut.Where(name => !IsMenuSound(content, name)))
        {
            content.Attempt(CodeLiterals.File, name, () => fight.PlaySFX(name));
        }

        CheckBundledClips(content);
    }

    private static bool IsMenuSound(Inspection content, string name) => content.Resources.Contains<AudioClip>($"Sounds/Menu/{name}");

    /// <summary>
    /// Only the keys are taken, because a key is what callers pass to PlaySFX; playing it puts the
    /// alias itself to the test.
    /// </summary>
    private static IEnumerable<string> Aliases(Inspection content) =>
        NirkTextTable.Entries(File.ReadAllBytes(Path.Combine(content.Fights.VersionFolder, AliasFile)), Encoding.UTF8)
            .Select(entry => entry.Key);

    /// <summary>
    /// Each public field of RavokModelSounds has to be a string constant: GetRawConstantValue
    /// throws for a field that is not constant, and the cast throws for another type.
    /// </summary>
    private static IEnumerable<string> NamesBuiltInAFight() =>
    [
        "player.Exhausted",
        "enemy.Exhausted",
        .. typeof(RavokModelSounds).GetFields().Select(field => (string)field.GetRawConstantValue()!),
        .. from enemy in Inspection.Enemies from sound in s_enemySounds select $"{enemy}.{sound}",
        .. from punch in PlayerActionCategories.GetCategory(PlayerActionCategories.ANY_HIT_ACTIONS).GetDefaultGroup().PlayerActions
           from sound in s_punchSounds
           select $"{sound}.{punch}",
    ];

    private static void CheckMoves(Inspection content, NirkAudio fight)
    {
        foreach (string boxer in Inspection.Boxers)
        {
            CharacterDAO character = content.Character(boxer);
            // One outcome may list several sounds, so "a,b" becomes two cues under the same key.
            // The pieces are not trimmed, and a space after a comma would become part of the name.
            var cues =
                from move in character.GetMoveNames()
                from variation in character.GetMove(move)!.Variations.Values
                from timedEvent in variation.GetEventNames()
                from outcome in variation.GetEvent(timedEvent).Outcomes.Values
                where outcome.Type == PlaySoundOutcome.NAME
                from sound in outcome.Params[PlaySoundOutcome.SOUNDS_PARAM].Split(',')
                select (Key: $"moves.{move}.variations.{variation.VariationName}.timedEvents.{timedEvent}", Sound: sound);
            foreach (var (key, sound) in cues)
            {
                content.Attempt(Inspection.CharacterFile(boxer), key, () => fight.PlaySFX(sound));
            }
        }
    }

    private static void CheckBundledClips(Inspection content)
    {
        // The bundle is opened inside the attempt, so a bundle that cannot be opened is filed
        // under the same clip as a failed load. For enemy_001 the clip is
        // "assets/gameassets/sounds/enemysounds/enemy_001" in "Characters/enemy_001".
        void Require(string bundle, string clip) =>
            content.Attempt(bundle, clip, () => NirkAssetBundle.Open(bundle).Bundle.Load<AudioClip>($"assets/gameassets/{clip}"));

        foreach (string enemy in Inspection.Enemies)
        {
            Require($"Characters/{enemy}", $"sounds/enemysounds/{enemy}");
        }

        foreach (string music in Enum.GetNames<RavokMusic>())
        {
            Require($"Music/{music}", $"music/{music}");
        }

        // The specials' widgets name their clips by the end of the path, and stay silent without them.
        string[] clips = [.. new AssetBundle(content.Folder).Names<AudioClip>().Select(name => name + AudioClip.Extension)];
        foreach (string path in CodeLiterals.All.Where(literal => literal.EndsWith(AudioClip.Extension, StringComparison.Ordinal)))
        {
            // The literal is only the tail of a path, so it is compared with the end of each full
            // name, to which the extension was added above.
            bool exists = clips.Any(clip => clip.EndsWith(path, StringComparison.OrdinalIgnoreCase));
            content.Require(exists, CodeLiterals.File, path, "No bundle has this clip.");
        }
    }
}
