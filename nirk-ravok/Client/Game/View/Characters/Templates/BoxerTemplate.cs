namespace NIRK.Ravok.Game;

/// <summary>Builds a boxer: the rig with its clips, the gear and materials of every variant, and the material animations.</summary>
public static class BoxerTemplate
{
    public const string PlayerRigName = "MainCharacter";

    private const string MaterialGroup = "Body";
    private const string FacePart = "Face";

    /// <summary>The boxer stands at the origin, faces +z and is dressed as its first variant.</summary>
    public static SceneObject Build(SceneObject? parent, BoxerFiles files) => World.Current.Build(() =>
    {
        var boxer = new SceneObject(files.Id, parent) { Layer = files.Id == BoxerFiles.PlayerId ? Layers.Player : Layers.Enemy };
        boxer.Transform.LocalScale = new Vector3(files.Stature);
        var rig = files.Model.Instantiate(boxer);
        var animation = rig.Require<Animation>();
        foreach (var clip in files.Moves.Clips)
        {
            animation.AddClip(clip);
        }

        if (files.Id == BoxerFiles.PlayerId)
        {
            rig.Name = PlayerRigName;
            NirkCC3Util.GetLeftHand(rig.Transform).SceneObject.Tag = "PlayerLeftHand";
            NirkCC3Util.GetRightHand(rig.Transform).SceneObject.Tag = "PlayerRightHand";
            NirkCC3Util.GetHead(rig.Transform).SceneObject.Tag = "PlayerHead";
        }

        rig.Add(BoxerFace.Of(rig));
        MarkOptionalParts(rig);
        var states = boxer.AddChild("MaterialStates").Add(new CharacterMaterialStates
        {
            MaterialsAnimationGroups = [new(MaterialGroup, GroupByMaterial(rig, files.Outfits))],
        });
        BoxerLooks.Build(states.SceneObject, MaterialGroup);
        boxer.Add(new CharacterVariantView { MaterialStates = states, PortraitHeadOffset = files.PortraitHeadOffset, Stature = files.Stature }).ApplyVariant();
        return boxer;
    });

    /// <summary>A second boxer, of which only the shadow is seen, on the venue's floor.</summary>
    public static SceneObject BuildShadow(SceneObject parent, BoxerFiles files)
    {
        var shadow = Build(parent, files);
        shadow.Name += " (Shadows)";
        PrepareForShawowsOnly(shadow, Layers.Background);
        return shadow;
    }

    public static void PrepareForShawowsOnly(SceneObject boxer, int layer)
    {
        foreach (var part in boxer.SelfAndDescendants())
        {
            part.Layer = layer;
            if (part.Get<SkinnedMeshRenderer>() is { } renderer)
            {
                // The face's drawings lie on the head, and add nothing to its shadow.
                (renderer.Shadows, renderer.Enabled) = (ShadowCasting.ShadowsOnly, part.Name != FacePart);
            }

            // Effects that look for the player's gloves must find the visible ones.
            part.Tag = null;
        }
    }

    public static SceneObject RigOf(SceneObject boxer)
    {
        for (int i = 0; i < boxer.Children.Count; i++)
        {
            if (boxer.Children[i].Get<Animation>() is not null)
            {
                return boxer.Children[i];
            }
        }

        throw new InvalidOperationException($"[Ravok] {boxer.Name} has no rig.");
    }

    // A part named "Gear_2_4" is worn from the second variant to the fourth.
    private static void MarkOptionalParts(SceneObject rig)
    {
        foreach (var part in rig.Children)
        {
            if (part.Name.Split('_') is [_, var from, var to]
                && NirkStringUtils.TryParseInt(from, out int first) && NirkStringUtils.TryParseInt(to, out int last))
            {
                part.Add(new EnemyVariantComponent { Variants = [.. Enumerable.Range(first, last - first + 1)] });
            }
        }
    }

    private static MaterialAndRenrederGroups[] GroupByMaterial(SceneObject rig, Texture[] outfits) =>
    [
        .. rig.GetAllInChildren<MeshRenderer>().GroupBy(renderer => renderer.SharedMaterial!).Select(renderers =>
            new MaterialAndRenrederGroups([.. outfits.Select((outfit, i) => Dye(renderers.Key, outfit, variant: i + 1))], [.. renderers])),
    ];

    private static MaterialByVariant Dye(Material source, Texture outfit, int variant)
    {
        var material = source.Copy();
        material.Name = $"{source.Name}_{variant}";
        material.MainTexture = outfit;
        return new MaterialByVariant([variant], material, BoxerLooks.Palettes);
    }
}
