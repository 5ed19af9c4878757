// A UI graphic over an outline of its own shape. The mesh has been enlarged by the outline's width;
// vUv1 and vUv2 are the corners of the part of the texture that belongs to the graphic.
#pragma default _OutlineColor 1 1 1 1
#pragma default _PixelsPerUnit 1

uniform vec4 _OutlineColor;
uniform int _OutlineWidth;
uniform float _PixelsPerUnit;

const int Directions = 20;
const int Rings = 3;

vec4 picture(vec2 uv)
{
    vec2 inside = step(vUv1, uv) * step(uv, vUv2);
    return texture(_MainTex, uv) * inside.x * inside.y;
}

// The most that the picture covers within a radius, in screen pixels, of this one.
float coverageNear(float radius)
{
    mat2 uvPerPixel = mat2(dFdx(vUv), dFdy(vUv));
    float coverage = 0.0;
    for (int i = 0; i < Directions; i++)
    {
        float angle = radians(360.0) * float(i) / float(Directions);
        vec2 reach = uvPerPixel * vec2(cos(angle), sin(angle)) * radius;
        for (int ring = 1; ring <= Rings; ring++)
            coverage = max(coverage, picture(vUv + reach * float(ring) / float(Rings)).a);
    }
    return coverage;
}

void main()
{
    // Without a rectangle the effect is switched off, and the mesh is as the graphic built it.
    bool enlarged = vUv1 != vUv2;
    vec4 face = enlarged ? picture(vUv) : texture(_MainTex, vUv);
    float coverage = _OutlineWidth > 0 ? coverageNear(float(_OutlineWidth) * _PixelsPerUnit) : 0.0;
    float border = enlarged ? coverage * (1.0 - face.a) : 0.0;
    fragment = face * vColor + vec4(_OutlineColor.rgb, 1.0) * _OutlineColor.a * vColor.a * border;
}
