/*
 * Turns a renderer's material into a shader program whose textures are bound and whose material
 * values are set, so that the mesh pass has only its matrices left to add. The public Use branches
 * on the material's shader; the toon, picture and surface paths then meet in the private Use,
 * which binds the main texture and derives the shader options from it and the blend. The
 * television path, and the calls made around a frame, go to a TelevisionPass held here. The target
 * must be set before Use is called, because the picture path reads its height and framebuffer.
 */
namespace NIRK.Engine.Desktop;

/// <summary>Picks the shader for a mesh's material, and gives it the material's values and the lights.</summary>
internal sealed class MaterialBinder(GraphicsContext context)
{
    private const float BlurringMagnification = 2;

    private readonly TelevisionPass _television = new(context);

    /// <summary>What can be drawn at the start of a frame, from the pictures that the last one left.</summary>
    public void PrepareAhead() => _television.PrepareAhead();

    public void ForgetLastFrame() => _television.ForgetLastFrame();

    public ShaderProgram Use(MeshRenderer renderer, Material material, Camera camera)
    {
        var color = material.GetVector(MaterialProperty.Color) * renderer.Color.ToVector();
        // A material that this camera sees as solid is drawn at full alpha, whatever its own
        // colour and the renderer's multiply to.
        if (camera.SeesSolid(material))
        {
            color.W = 1;
        }

        // Lit and ring floor materials take the last arm, and so does an unlit one that is tinted,
        // blended, untextured, has vertex colours or a fallout whose Y is not zero.
        var program = material.Shader switch
        {
            Shader.Toon => UseToon(renderer, material, camera),
            Shader.Television => _television.Use(material, camera),
            Shader.Unlit when ShowsAPlainPicture(renderer) => UsePicture(material),
            _ => UseSurface(renderer, material),
        };
        program.Set(Uniform.Color, color);
        return program;
    }

    /// <summary>Whether the renderer shows its unlit, opaque texture as it is, untinted.</summary>
    public static bool ShowsAPlainPicture(MeshRenderer renderer) =>
        renderer is { Mesh.Colors.Length: 0, SharedMaterial: { Shader: Shader.Unlit, Blend: MaterialBlend.Opaque, MainTexture: not null } material }
        && material.GetVector(MaterialProperty.Color) * renderer.Color.ToVector() == Vector4.One
        && material.GetVector(MaterialProperty.Fallout).Y == 0;

    /// <param name="intoWindow">The window keeps no alpha, so an opaque material need not fill it in.</param>
    private ShaderProgram Use(ShaderFile file, Material material, ShaderOptions options = ShaderOptions.None, bool intoWindow = false)
    {
        // A ring floor takes its palette as its texture on unit 0 and leaves its main texture
        // unread.
        if ((material.Shader == Shader.RingFloor ? material.GetTexture(MaterialProperty.Palette) : material.MainTexture) is { } texture)
        {
            context.Bind(texture);
            options |= ShaderOptions.Textured;
        }

        // The switch binds tighter than the bar, so its result is added to the options gathered so
        // far. Alpha and additive materials add nothing here.
        return context.Shaders.Use(file, options | material.Blend switch
        {
            MaterialBlend.Opaque when !intoWindow => ShaderOptions.Opaque,
            MaterialBlend.Cutout => ShaderOptions.Cutout,
            _ => ShaderOptions.None,
        });
    }

    // A camera's picture fills the window, and in a tall one it is enlarged so much that plain filtering would blur it.
    private ShaderProgram UsePicture(Material material)
    {
        var picture = material.MainTexture!;
        // The cast keeps the fraction: a target 1600 high over a picture 900 high gives 1.78 and
        // plain filtering, where one 1800 high gives 2 and the sharp option. An ordinary texture
        // counts as 1 and is never sharpened.
        float magnification = picture is RenderTexture ? (float)context.Target.Height / picture.Height : 1;
        var options = magnification >= BlurringMagnification ? ShaderOptions.Sharp : ShaderOptions.None;
        var program = Use(ShaderFile.Picture, material, options, intoWindow: context.Target.Framebuffer == 0);
        program.Set(Uniform.SourceSize, new Vector4(picture.Width, picture.Height, magnification, 0));
        return program;
    }

    private ShaderProgram UseSurface(MeshRenderer renderer, Material material)
    {
        var options = material.Shader == Shader.Lit ? ShaderOptions.Lit : ShaderOptions.None;
        if (material.Shader == Shader.RingFloor && material.GetTexture(MaterialProperty.Logo) is { } logo)
        {
            // Unit 0 is left for the palette, which the call to Use below binds.
            context.Bind(logo, unit: 1);
            options = ShaderOptions.Logo;
        }

        var program = Use(ShaderFile.Surface, material, options);
        program.Set(Uniform.Fallout, material.GetVector(MaterialProperty.Fallout));
        program.Set(Uniform.FogColor, material.GetVector(MaterialProperty.FogColor));
        program.Set(Uniform.Coverage, material.Blend == MaterialBlend.Additive ? Vector4.Zero : Vector4.One);
        program.Set(Uniform.Spotlight, material.GetVector(MaterialProperty.Spotlight));
        program.Set(Uniform.LogoRect, material.GetVector(MaterialProperty.LogoRect));
        // Use adds its flags to its own copy of the options, so this still holds for a lit
        // material that is textured or opaque.
        if (options == ShaderOptions.Lit)
        {
            SetLights(program, renderer, material);
        }

        return program;
    }

    private static void SetLights(ShaderProgram program, MeshRenderer renderer, Material material)
    {
        var (scene, layer) = (renderer.World.Rendering, renderer.SceneObject.Layer);
        var sun = scene.SunlightOn(layer);
        var lamp = scene.NearestPointLight(renderer.Transform.Position, layer);
        program.Set(Uniform.Ambient, material.GetVector(MaterialProperty.Ambient));
        program.Set(Uniform.Emission, material.GetVector(MaterialProperty.Emission));
        program.Set(Uniform.LightDirection, new Vector4(sun.Direction, 0));
        program.Set(Uniform.LightColor, sun.Color.ToVector() * sun.Intensity);
        // Without a lamp the colour below is zero, and the position is the origin with a range of
        // 1 instead of 0.
        program.Set(Uniform.PointLight, lamp is null ? Vector4.UnitW : new Vector4(lamp.Transform.Position, lamp.Range));
        program.Set(Uniform.PointLightColor, lamp is null ? Vector4.Zero : lamp.Color.ToVector() * lamp.Intensity);
    }

    private ShaderProgram UseToon(MeshRenderer renderer, Material material, Camera camera)
    {
        // An alpha-blended toon that the camera sees as solid needs the opaque option passed in,
        // as its blend alone would not add it.
        var program = Use(ShaderFile.Toon, material, camera.SeesSolid(material) ? ShaderOptions.Opaque : ShaderOptions.None);
        var light = renderer.World.Rendering.SunlightOn(renderer.SceneObject.Layer).Direction;
        var palette = material.GetTexture(MaterialProperty.Palette) ?? ToonPalette.Default;
        program.Set(Uniform.Palette, Matrix4x4.Create(Band(palette, 0), Band(palette, 1), Band(palette, 2), Band(palette, 3)));
        program.Set(Uniform.LightDirection, new Vector4(light, 0));
        // The sum is negated to point back against both directions: light (0, -1, 0) and forward
        // (0, 0, 1) give about (0, 0.71, -0.71).
        program.Set(Uniform.Halfway, new Vector4(-Vector3.Normalize(light + camera.Transform.Forward), 0));
        program.Set(Uniform.Toon, new Vector4(
            material.GetFloat(MaterialProperty.DiffuseLimit),
            material.GetFloat(MaterialProperty.DiffuseContribution),
            material.GetFloat(MaterialProperty.SpecularPower),
            material.GetFloat(MaterialProperty.SpecularSampleOffset)));
        return program;
    }

    /// <summary>
    /// Multiplying before the integer division spreads the bands over a palette of any width: in
    /// one twice ToonPalette.Size wide, band 3 reads pixel 6 of row 0.
    /// </summary>
    private static Vector4 Band(Texture palette, int band) => palette.GetPixel(band * palette.Width / ToonPalette.Size, 0).ToVector();
}
