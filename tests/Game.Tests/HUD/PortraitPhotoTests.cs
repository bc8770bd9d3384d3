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

    /// <summary>
    /// A portrait's camera stands half a metre before its boxer's face, where the other boxer's gloves and body come whenever
    /// she closes in; the photograph shows its own boxer all the same, exactly as it would with the other gone.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.Player)]
    [InlineData(CharacterType.Enemy)]
    public void A_portrait_shows_its_boxer_alone_with_the_other_right_before_his_face(CharacterType sitter)
    {
        const float ChestUnderHead = 0.3f;
        using var game = new GameDriver(drawn: true).Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        game.Host.Run(1);
        var hud = game.View.HUD;
        var (camera, boxer, other) = sitter == CharacterType.Player
            ? (hud.PlayerCamera.Camera, game.View.PlayerView.PlayerGO, game.View.EnemyView.EnemyGO)
            : (hud.EnemyCamera.Camera, game.View.EnemyView.EnemyGO, game.View.PlayerView.PlayerGO);

        // The other's chest halfway between the camera and the face it photographs.
        var face = HeadOf(boxer).Position;
        var chest = HeadOf(other).Position - new Vector3(0, ChestUnderHead, 0);
        other.Transform.Position += ((camera.Transform.Position + face) / 2) - chest;
        var together = Photograph(game, camera);
        foreach (var part in other.GetAllInChildren<Renderer>())
        {
            part.Enabled = false;
        }

        var alone = Photograph(game, camera);
        int drawn = 0, differ = 0;
        for (int y = 0; y < alone.Height; y++)
        {
            for (int x = 0; x < alone.Width; x++)
            {
                drawn += alone.GetPixel(x, y).A > 0 ? 1 : 0;
                differ += alone.GetPixel(x, y) != together.GetPixel(x, y) ? 1 : 0;
            }
        }

        Assert.True(drawn > alone.Width * alone.Height / 4, $"{drawn} of {alone.Width * alone.Height} pixels drawn");
        Assert.True(differ == 0, $"{differ} of {alone.Width * alone.Height} pixels show the other boxer");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A glove of his own thrown out past the portrait's camera is drawn whole, not cut open by the camera: the photograph is the
    /// one that a camera standing a metre further back takes.
    /// </summary>
    [Fact]
    public void The_players_own_glove_thrown_past_the_portrait_s_camera_is_drawn_whole()
    {
        const float Back = 1;
        using var game = new GameDriver(drawn: true).Load(new BoutChoice(RavokEnemies.enemy_001)).StartFight();
        game.Host.Run(1);
        var camera = game.View.HUD.PlayerCamera.Camera;
        var clear = Photograph(game, camera);
        NirkCC3Util.GetRightHand(BoxerTemplate.RigOf(game.View.PlayerView.PlayerGO).Transform).Position = camera.Transform.Position;
        var thrown = Photograph(game, camera);

        camera.Transform.Position -= camera.Transform.Forward * Back;
        (camera.NearClip, camera.FarClip) = (0.01f, camera.FarClip + Back);
        var fromBack = Photograph(game, camera);
        int glove = 0, cut = 0;
        for (int y = 0; y < thrown.Height; y++)
        {
            for (int x = 0; x < thrown.Width; x++)
            {
                glove += thrown.GetPixel(x, y) != clear.GetPixel(x, y) ? 1 : 0;
                cut += thrown.GetPixel(x, y) != fromBack.GetPixel(x, y) ? 1 : 0;
            }
        }

        Assert.True(glove > thrown.Width * thrown.Height / 10, $"The glove shows in {glove} pixels");
        Assert.True(cut == 0, $"{cut} of {thrown.Width * thrown.Height} pixels differ from the photograph taken further back");
        game.ThrowIfErrors();
    }

    private static Transform HeadOf(SceneObject boxer) => NirkCC3Util.GetHead(BoxerTemplate.RigOf(boxer).Transform);

    private static Texture Photograph(GameDriver game, Camera camera)
    {
        camera.Render();
        return game.Renderer!.ReadPixels(camera.TargetTexture!);
    }
}
