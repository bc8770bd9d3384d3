namespace Ravok.Tools;

/// <summary>The fight's scene can be loaded for every enemy, every powerup and both window shapes, without an error.</summary>
public sealed class BoutScenesCheck : IContentCheck
{
    public void Run(Inspection content)
    {
        RavokPowerups[] powerups = Enum.GetValues<RavokPowerups>();
        foreach (var (index, enemy) in Enum.GetValues<RavokEnemies>().Index())
        {
            var bout = new BoutChoice(enemy, (index % Sparring.Variants) + 1, powerups[index % powerups.Length]);
            content.Game.Turn(portrait: index % 2 == 1);
            content.Attempt(
                $"{GameplayScene.Name} scene", $"{enemy}_{bout.Variant} with {bout.Powerup}", () => content.Game.Load(bout).ThrowIfErrors());

            // What a failed load leaves behind would fail every later one.
            if (content.Game.Host.Errors.Count > 0)
            {
                return;
            }
        }
    }
}
