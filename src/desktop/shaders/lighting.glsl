uniform sampler2DShadow staticShadows; // the near map on the left, the far map on the right
uniform sampler2DShadow liveShadows;

float shadowAt(sampler2DShadow map, vec3 place) {
#if QUALITY >= 9
    vec2 reach = 0.6 / vec2(textureSize(map, 0));
    return 0.25 * (textureLod(map, place + vec3(reach * vec2(1.0, 0.4), 0.0), 0.0)
        + textureLod(map, place + vec3(reach * vec2(-0.4, 1.0), 0.0), 0.0)
        + textureLod(map, place + vec3(reach * vec2(-1.0, -0.4), 0.0), 0.0)
        + textureLod(map, place + vec3(reach * vec2(0.4, -1.0), 0.0), 0.0));
#else
    return textureLod(map, place, 0.0);
#endif
}

// How much of the sun gets past the scenery (x) and past the things that move (y), each 0 to 1.
vec2 sunlight(vec3 world, vec3 normal) {
    vec3 place = mat3(frame.toLight) * (world + normal * 0.06);
    vec3 far = place * frame.shadowScale[0].xyz + frame.shadowShift[0].xyz;
    vec3 near = place * frame.shadowScale[1].xyz + frame.shadowShift[1].xyz;
    bool isNear = max(abs(near.x - 0.5), abs(near.y - 0.5)) < 0.495;
    far.x = 1.0 + clamp(far.x, 0.001, 1.0);
    float lit = shadowAt(staticShadows, (isNear ? near : far) * vec3(0.5, 1.0, 1.0));
    return vec2(lit, shadowAt(liveShadows, place * frame.shadowScale[2].xyz + frame.shadowShift[2].xyz));
}

vec3 pointLight(int index, vec3 world, vec3 normal) {
    vec3 toLight = frame.lightPlace[index].xyz - world;
    float rangeSquared = dot(toLight, toLight);
    float fade = max(1.0 - rangeSquared * frame.lightPlace[index].w, 0.0);
    float facing = dot(normal, toLight) * inversesqrt(rangeSquared + 0.01);
    return frame.lightColour[index].rgb * (fade * fade * fade * max(facing * 0.8 + 0.2, 0.0));
}

// Rolls highlights off softly and leaves the middle tones alone.
vec3 toneMap(vec3 colour) { return colour * inversesqrt(0.8 + 0.55 * colour * colour); }

vec3 lightSurface(Surface s, vec3 faceNormal) {
    float facing = dot(s.normal, frame.sunDirection.xyz);
    vec2 unshadowed = sunlight(s.world, faceNormal);
    float sun = min(unshadowed.x, unshadowed.y) * saturate(dot(faceNormal, frame.sunDirection.xyz) * 8.0);

    // A little light from across the sun keeps two shaded walls from looking alike.
    vec3 light = mix(frame.groundLight.rgb, frame.skyLight.rgb, s.normal.y * 0.4 + 0.6) * (1.0 + 0.13 * (s.normal.x * -0.4 - s.normal.z));
    float grazing = 1.0 - saturate(dot(s.normal, s.view));
    grazing *= grazing;
#if SKINNED
    // A fill from the eye and a rim of sky keep people readable in the shade.
    light *= 1.08 + 0.5 * grazing * grazing + 0.12 * dot(s.normal, s.view);
#else
    // People and cars keep a faint shadow in the shade too, or they would seem to float there.
    light *= 1.0 - 0.36 * (1.0 - unshadowed.y) * saturate(faceNormal.y);
#endif
    facing = max(facing, 0.0);
    light += frame.sunColour.rgb * (sun * facing * (1.4 - 0.55 * facing));
    light += pointLight(0, s.world, s.normal);
#if QUALITY >= 8
    light += pointLight(1, s.world, s.normal);
#endif

    vec3 mirrored = reflect(-s.view, s.normal);
    float mirror = s.gloss * s.gloss * (0.16 + 0.6 * grazing * grazing);
    float glint = max(dot(mirrored, frame.sunDirection.xyz), 0.0);
    glint /= mix(8.0, 90.0, s.gloss * s.gloss) * (1.0 - glint) + 1.0;
    return mix(s.albedo * light, skyColour(mirrored), mirror) + frame.sunColour.rgb * (glint * glint * s.gloss * sun);
}
