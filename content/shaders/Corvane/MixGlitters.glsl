// Lays white sparks over a camera's image, as strongly as the mask says.
uniform sampler2D _GlitterMaskTex;

void main()
{
    fragment = mix(texture(_MainTex, vUv), vColor, texture(_GlitterMaskTex, vUv).r);
}
