// An unlit surface. It is solid unless a keyword says otherwise: _ALPHATEST_ON cuts holes where alpha is below _Cutoff,
// _ALPHABLEND_ON gives straight alpha and _ALPHAPREMULTIPLY_ON premultiplied alpha, each for the blend factors that suit it.
#pragma queue 2000
#pragma default _SrcBlend 1
#pragma default _DstBlend 0
#pragma default _ZWrite 1
#pragma default _Cutoff 0.5

uniform vec4 _Color;
uniform float _Cutoff;

vec3 straight(vec4 color, vec3 whenClear)
{
    return color.a > 0.0 ? color.rgb / color.a : whenClear;
}

void main()
{
    vec4 texel = texture(_MainTex, vUv);
    vec3 color = straight(texel, vec3(0.0)) * straight(vColor, _Color.rgb);
    float alpha = texel.a * vColor.a;

#ifdef _ALPHATEST_ON
    if (alpha < _Cutoff)
        discard;
#endif

#if defined(_ALPHAPREMULTIPLY_ON)
    fragment = vec4(color * alpha, alpha);
#elif defined(_ALPHABLEND_ON)
    fragment = vec4(color, alpha);
#else
    fragment = vec4(color, 1.0);
#endif
}
