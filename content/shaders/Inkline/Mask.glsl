// Shows the picture as far as the mask is set.
uniform sampler2D _MaskTex;

void main()
{
    fragment = texture(_MainTex, vUv) * vColor * texture(_MaskTex, vUv).r;
}
