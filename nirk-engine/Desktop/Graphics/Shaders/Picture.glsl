// A texture and nothing else, for the quads that cover the window.
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
#else
void main()
{
    oColor = vec4(texture(uTexture, vUv).rgb, 1.0);
}
#endif
