/*
 * Compares the moves in each boxer's character file with the clips in its asset bundle, and counts
 * its outfit textures. Each boxer is attempted separately, so a bundle that fails to open does not
 * hide the others.
 */
namespace Ravok.Tools;

/// <summary>Every move has an animation clip, and every variant an outfit.</summary>
public sealed class ClipsCheck : IContentCheck
{
    public void Run(Inspection content)
    {
        foreach (string boxer in Inspection.Boxers)
        {
            string bundleName = $"Characters/{boxer}";
            content.Attempt(bundleName, "", () =>
            {
                var files = BoxerFiles.From(NirkAssetBundle.Open(bundleName).Bundle, boxer);
                var clips = files.Moves.Clips.Select(clip => clip.Name).ToHashSet();
                foreach (string move in content.Character(boxer).GetMoveNames())
                {
                    content.Require(
                        clips.Contains(move), Inspection.CharacterFile(boxer), $"moves.{move}", $"{boxer}_clips.glb has no clip for it.");
                }

                int outfits = boxer == BoxerFiles.PlayerId ? 1 : Sparring.Variants;
                // The key names the first missing outfit: with two textures where three are
                // needed, it is outfit_3.
                content.Require(
                    files.Outfits.Length >= outfits, bundleName, $"outfit_{files.Outfits.Length + 1}", "There is no such texture.");
            });
        }
    }
}
