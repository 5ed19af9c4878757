// Turns a camera's image into a mask of twinkling four-pointed sparks, in red. They shine where the image is bright.
#pragma default _Rows 16
uniform float _Rows;
uniform float _Seconds;

// Three numbers from 0 to 1 that are always the same for a cell.
vec3 luck(vec2 cell)
{
    uint seed = uint(cell.x) * 7919u + uint(cell.y) * 104729u + 1u;
    seed *= seed * 2654435761u + 40503u;
    seed ^= seed >> 15;
    return vec3((uvec3(seed) * uvec3(2654435761u, 2246822519u, 3266489917u)) >> 24) / 255.0;
}

void main()
{
    // The image is cut into square cells, with one spark somewhere inside each.
    vec2 size = vec2(textureSize(_MainTex, 0));
    vec2 cells = _Rows * size / size.y;
    vec2 cell = floor(vUv * cells);
    vec3 chance = luck(cell);
    vec2 centre = cell + 0.3 + 0.4 * chance.xy;

    vec3 under = texture(_MainTex, centre / cells).rgb;
    float brightness = smoothstep(0.35, 0.8, max(under.r, max(under.g, under.b)));
    float twinkle = max(sin(_Seconds * (2.0 + 2.0 * chance.x) + 6.2832 * chance.z), 0.0);

    vec2 away = sqrt(abs(vUv * cells - centre) / 0.3);
    float spark = 1.0 - smoothstep(0.9, 1.15, (away.x + away.y) / max(twinkle, 0.001));
    fragment = vec4(vec3(spark * brightness), 1.0);
}
