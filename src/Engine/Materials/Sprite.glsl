// A texture times a tint: what sprites and UI are drawn with.
void main()
{
    fragment = texture(_MainTex, vUv) * vColor;
}
