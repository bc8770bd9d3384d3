// Unlit, lit and ring-floor meshes. Light and fog are worked out per vertex, which a software rasteriser can afford.
varying vec4 vColor;
varying vec3 vAdded;
varying vec2 vUv;
#ifdef LOGO
varying vec2 vFromSpot;
#endif

#ifdef VERTEX
uniform vec4 uFallout;
uniform vec4 uFogColor;
uniform vec4 uAmbient;
uniform vec4 uEmission;
uniform vec4 uLightDirection;
uniform vec4 uLightColor;
uniform vec4 uPointLight; // position, range
uniform vec4 uPointLightColor;
uniform vec4 uSpotlight; // where the lamp hangs; at height 0 there is none
uniform vec4 uCoverage; // x: 0 where the surface only adds light

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vec4 color = aColor * uColor;
    vec3 added = vec3(0.0);
#ifdef LIT
    vec3 normal = worldNormal();
    vec3 toLamp = uPointLight.xyz - world.xyz;
    float reach = max(1.0 - length(toLamp) / uPointLight.w, 0.0);
    color.rgb *= uAmbient.rgb
        + uLightColor.rgb * max(-dot(normal, uLightDirection.xyz), 0.0)
        + uPointLightColor.rgb * reach * abs(dot(normal, normalize(toLamp + 1e-5)));
    added = uEmission.rgb;
#endif
    float fog = uFallout.y == 0.0 ? 0.0 : clamp((world.z - uFallout.x) / uFallout.y, 0.0, 1.0) * uFogColor.a;
    vColor = vec4(color.rgb * (1.0 - fog), 1.0) * color.a;
    vAdded = mix(added, uFogColor.rgb * uCoverage.x, fog);
    vUv = aUv;
#ifdef LOGO
    vFromSpot = uSpotlight.y == 0.0 ? vec2(0.0) : (world.xz - uSpotlight.xz) / uSpotlight.y;
#endif
    gl_Position = uViewProjection * world;
}
#else
uniform sampler2D uSecondTexture;
uniform vec4 uLogoRect;

const vec2 PoolEdges = vec2(0.32, 0.43); // as shares of the lamp's height
const vec3 PoolShade = vec3(0.1, 0.11, 0.06);

void main()
{
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(uTexture, vUv);
#endif
#ifdef LOGO
    vec2 logoUv = (vUv - uLogoRect.xy) / uLogoRect.zw;
    vec2 inside = step(abs(logoUv - 0.5), vec2(0.5));
    vec4 logo = texture(uSecondTexture, logoUv) * inside.x * inside.y;
    texel = logo + texel * (1.0 - logo.a);
    texel.rgb *= 1.0 - PoolShade * dot(step(PoolEdges, vec2(length(vFromSpot))), vec2(1.0));
#endif
    vec4 color = texel * vColor;
    oColor = vec4(color.rgb + vAdded * color.a, color.a);
#ifdef CUTOUT
    if (color.a < 0.5)
    {
        discard;
    }

    oColor /= color.a;
#endif
#ifdef OPAQUE
    oColor.a = 1.0;
#endif
}
#endif
