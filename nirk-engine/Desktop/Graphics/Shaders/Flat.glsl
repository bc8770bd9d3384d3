// The tinted triangles of a draw list.
varying vec4 vColor;
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vColor = vec4(aColor.rgb, 1.0) * aColor.a;
    vUv = aUv;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
uniform mat4 uPalette; // what red, green and blue become
uniform vec4 uBackdrop; // seen through what is drawn
uniform sampler2D uSecondTexture; // beneath the first, drawn alike

void main()
{
    vec4 texel = texture(uTexture, vUv);
#ifdef THREETONE
    texel.rgb = mat3(uPalette) * texel.rgb;
#endif
    oColor = texel * vColor;
#ifdef TWOLAYERS
    oColor += (1.0 - oColor.a) * texture(uSecondTexture, vUv) * vColor;
#endif
#ifdef BACKDROP
    oColor += (1.0 - oColor.a) * uBackdrop;
#endif
}
#endif
