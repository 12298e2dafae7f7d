uniform sampler2D shadowMap;
in vec3 shadowPlace;

// How much of the sun reaches this pixel: four depth tests, blended by nearness.
float sunlight()
{
    ivec2 size = textureSize(shadowMap, 0);
    vec2 at = shadowPlace.xy * vec2(size) - 0.5;
    ivec2 texel = clamp(ivec2(at), ivec2(0), size - 2);
    vec4 depths = vec4(
        texelFetch(shadowMap, texel, 0).r,
        texelFetch(shadowMap, texel + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, texel + ivec2(0, 1), 0).r,
        texelFetch(shadowMap, texel + ivec2(1, 1), 0).r);
    vec4 lit = step(min(shadowPlace.z, 1.0), depths);
    vec2 rows = mix(lit.xz, lit.yw, fract(at.x));
    vec2 fromCenter = abs(shadowPlace.xy - 0.5);
    return max(mix(rows.x, rows.y, fract(at.y)), step(0.5, max(fromCenter.x, fromCenter.y)));
}
