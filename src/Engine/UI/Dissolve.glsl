// A graphic from which everything is gone where a cloudy pattern lies below _Factor. vUv1 is the place in the pattern.
uniform float _Factor;
uniform vec4 _RimColor;

const float Rim = 0.07;
const float Softness = 0.02;

float heightAt(ivec2 cell)
{
    uint bits = uint(cell.x) * 374761393u + uint(cell.y) * 668265263u + 1442695041u;
    bits = (bits ^ (bits >> 13)) * 1274126177u;
    return float((bits ^ (bits >> 16)) & 0xFFFFu) / 65535.0;
}

float hills(vec2 place)
{
    ivec2 cell = ivec2(floor(place));
    vec2 blend = smoothstep(0.0, 1.0, fract(place));
    return mix(
        mix(heightAt(cell), heightAt(cell + ivec2(1, 0)), blend.x),
        mix(heightAt(cell + ivec2(0, 1)), heightAt(cell + ivec2(1, 1)), blend.x),
        blend.y);
}

void main()
{
    // The small hills are turned against the large ones, which hides the grid of both.
    float cloud = 0.75 * hills(vUv1) + 0.25 * hills(mat2(1.8, 1.4, -1.4, 1.8) * vUv1);

    // Most of the cloud is near one half; spread out, it goes at a nearly even pace.
    float lead = smoothstep(0.05, 0.95, cloud) - mix(-Rim - Softness, 1.0, _Factor);

    vec4 color = texture(_MainTex, vUv) * vColor;
    float rim = _RimColor.a * (1.0 - smoothstep(Rim, Rim + Softness, lead));
    fragment = vec4(mix(color.rgb, _RimColor.rgb * color.a, rim), color.a) * smoothstep(0.0, Softness, lead);
}
