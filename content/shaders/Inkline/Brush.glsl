// One stamp of the brush: raises the mask where the texture is opaque, and never lowers it.
void main()
{
    fragment = vec4(texture(_MainTex, vUv).a * vColor.a);
}
