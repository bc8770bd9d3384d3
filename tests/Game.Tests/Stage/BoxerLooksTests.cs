/*
 * Checks how the boxers' outfits, materials and colours follow the model. The test framework makes
 * a new instance for each test, so each has its own started fight against the same enemy in
 * variant 4, which Dispose ends. The tests change the model or trigger its events, run the host
 * some frames so that the view catches up, and then read the skin through SkinOf and PaletteOf.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class BoxerLooksTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_004, Variant: 4)).StartFight();

    private SceneObject Enemy => _game.View.EnemyView.EnemyGO;

    private SceneObject Player => _game.View.PlayerView.PlayerGO;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_enemy_wears_its_variant_and_its_shadow_the_first()
    {
        var shadow = Enemy.Parent!.Find($"{Enemy.Name} (Shadows)")!;

        // Without a part that belongs to variant 4 and not to 1, the two checks below could not
        // tell the enemy from its shadow.
        Assert.Contains(Enemy.GetAllInChildren<EnemyVariantComponent>(), part => part.Variants.Contains(4) && !part.Variants.Contains(1));
        Assert.All(Enemy.GetAllInChildren<EnemyVariantComponent>(), part =>
            Assert.Equal(part.Variants.Contains(4), part.SceneObject.ActiveSelf));
        Assert.All(shadow.GetAllInChildren<EnemyVariantComponent>(), part =>
            Assert.Equal(part.Variants.Contains(1), part.SceneObject.ActiveSelf));
        Assert.Equal("outfit_4", SkinOf(Enemy).MainTexture!.Name);
        Assert.Same(
            Player, Assert.Single(_game.World.Scenes.FindAllWithTag("PlayerHead")).GetInParents<CharacterVariantView>()!.SceneObject);
    }

    [Fact]
    public void A_frozen_enemy_wears_a_copy_and_gets_its_untouched_material_back()
    {
        // Kept as a reference, because the end of the test asks for this same material object and
        // not for one that looks like it.
        var source = SkinOf(Enemy);

        _game.Model.Enemy.FreezeTracker.Freeze(1);
        _game.Host.Step(2);
        Assert.Equal(StatePalette.Freeze, PaletteOf(Enemy));

        _game.Model.Enemy.FreezeTracker.DeactivateDebuff();
        _game.Host.Step(2);
        Assert.Same(source, SkinOf(Enemy));
        Assert.Equal(StatePalette.Default, PaletteOf(Enemy));
    }

    [Fact]
    public void An_exhaustion_warning_blinks_the_player_alone_and_ends_by_itself()
    {
        // The same count of 4 blocks out of 5 is sent for the enemy first, where it must change
        // neither palette.
        _game.Model.EventHub.TriggerEvent(new ExhaustionUpdateEvent(CharacterType.Enemy, blockHits: 4, blockHitsForExhaustion: 5));
        _game.Host.Step(2);
        Assert.Equal((StatePalette.Default, StatePalette.Default), (PaletteOf(Player), PaletteOf(Enemy)));

        _game.Model.EventHub.TriggerEvent(new ExhaustionUpdateEvent(CharacterType.Player, blockHits: 4, blockHitsForExhaustion: 5));
        _game.Host.Step(2);
        Assert.Equal((StatePalette.Exhausted, StatePalette.Default), (PaletteOf(Player), PaletteOf(Enemy)));

        _game.Host.Run(1.1f);
        Assert.True(Player.Require<PlayerMaterialsView>().IsOnExpectedMaterialAnimationState(BoxerLooks.IdleLoop));
    }

    [Fact]
    public void A_hit_pulses_the_player_red_as_often_as_configured()
    {
        _game.Model.EventHub.TriggerEvent(new PlayerHitFreezeEvent(freezeTimeMS: 600, isHitEmphasezed: true));
        int pulses = 0;
        bool wasRed = false;
        for (int frame = 0; frame < 45; frame++)
        {
            _game.Host.Step();
            // Little green in the tint means red. A pulse is counted only on the frame where red
            // begins, so the frames no, red, red, no, red make two.
            bool isRed = SkinOf(Player).Color.G < 0.1f;
            (pulses, wasRed) = (pulses + (isRed && !wasRed ? 1 : 0), isRed);
        }

        Assert.Equal(_game.Model.MainConfig.PlayerGetsHitConfig.EmphaseizeHitFeedbackLoops, pulses);
        Assert.Equal(Color.White, SkinOf(Player).Color);
    }

    private static Material SkinOf(SceneObject boxer) => boxer.GetInChildren<SkinnedMeshRenderer>()!.SharedMaterial!;

    /// <summary>
    /// Finds the palette by the texture set on the skin; Single throws if no entry or more than one
    /// has it.
    /// </summary>
    private static StatePalette PaletteOf(SceneObject boxer) =>
        BoxerLooks.Palettes.Single(entry => entry.PaletteTexture == SkinOf(boxer).GetTexture(MaterialProperty.Palette)).Palette;
}
