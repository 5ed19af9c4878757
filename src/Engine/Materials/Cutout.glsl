// Draws only where the texture is at least half opaque: the shape of a sprite mask.
void main()
{
    fragment = texture(_MainTex, vUv);
    if (fragment.a < 0.5)
        discard;
}
