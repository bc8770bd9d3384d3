namespace NIRK.Ravok.Game.Tests;

/// <summary>What the portraits' photographs show, drawn by the real renderer.</summary>
[Collection(nameof(Drawing))]
public sealed class PortraitPhotoTests
{
    /// <summary>
    /// While the enemy winds up, the fight's camera sees through the player so that his tell shows; a photograph taken then still
    /// shows the player solid, and not his faded ghost over the portrait's rays.
    /// </summary>
    [Fact]
    public void The_players_portrait_shows_him_solid_while_the_fight_sees_through_him()
    {
        const float Solid = 0.99f;
        const double MostFaded = 0.02;
        using var game = new GameDriver(drawn: true).Load(new BoutChoice(RavokEnemies.enemy_001)).StartFight();
        var (hud, enemy) = (game.View.HUD, game.View.EnemyView.EnemyPoserView);
        var skin = game.View.PlayerView.PlayerGO.GetAllInChildren<SkinnedMeshRenderer>()
            .Select(part => part.SharedMaterial!).First(material => material.Shader == Shader.Toon);
        game.Host.RunUntil(() => enemy.CurrentFrame?.FrameType == CharacterMoveFrameType.Anticipation && skin.Blend == MaterialBlend.Alpha, maxSeconds: 30);

        hud.PortraitsHUD.TakePlayerPhoto(null);
        game.Host.Step();
        Assert.True(hud.PlayerCamera.Camera.Enabled);
        Assert.Equal(MaterialBlend.Alpha, skin.Blend);
        game.Capture();

        var photo = game.Renderer!.ReadPixels(hud.PlayerCamera.Camera.TargetTexture!);
        var (drawn, faded) = (0, 0);
        for (int y = 0; y < photo.Height; y++)
        {
            for (int x = 0; x < photo.Width; x++)
            {
                float alpha = photo.GetPixel(x, y).A;
                drawn += alpha > 0 ? 1 : 0;
                faded += alpha is > 0 and < Solid ? 1 : 0;
            }
        }

        Assert.True(drawn > photo.Width * photo.Height / 4, $"{drawn} of {photo.Width * photo.Height} pixels drawn");
        Assert.True((double)faded / drawn <= MostFaded, $"{faded} of {drawn} drawn pixels are see-through");
        game.ThrowIfErrors();
    }
}
