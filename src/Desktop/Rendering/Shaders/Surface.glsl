#ifdef DepthOnly

#ifdef VertexStage
void main() { gl_Position = worldToClip * (toWorld * vec4(position, 1.0)); }
#else
void main() {}
#endif

#else

// The share of a sunlit face's light that comes from the sun; the sky gives the rest.
const float SunStrength = 0.56;

varying vec4 base;
#ifdef Textured
varying vec2 texturePlace;
#endif
#ifdef Hazy
varying float hazeDepth;
#endif
#ifdef Shadowed
varying vec3 shadowPlace;
#endif
#if defined(Glossy)
varying vec3 facing;
varying vec3 fromEye;
#elif defined(Shadowed)
varying vec3 sunlit;
#endif
#ifdef Rusty
varying vec3 modelPlace;
#endif
#ifdef DistanceField
varying vec3 edge;
#endif

vec3 shadeLight(vec3 n) { return mix(bounceLight, skyLight, n.y * 0.5 + 0.5); }

// Light rises quickly past the terminator, as it does to the eye.
vec3 sunLight(vec3 n)
{
    float slant = saturate(dot(n, toSun));
    return sunColor * (SunStrength * slant * (2.0 - slant));
}

#ifdef VertexStage

void main()
{
    vec4 place = toWorld * vec4(position, 1.0);
    gl_Position = worldToClip * place;
    base = color * tint;
#ifdef Textured
    texturePlace = uv + scroll;
#endif
#ifdef Hazy
    hazeDepth = (gl_Position.w - hazeStart) * hazeRate;
    // Where the view reaches less far than the sky's haze, the haze closes in before the view ends.
    if (fadeRate > 0.0)
        hazeDepth = max(hazeDepth, (gl_Position.w - fadeStart) * fadeRate);
#endif
#ifdef DistanceField
    edge = normal;
#endif
#ifdef Rusty
    modelPlace = position;
#endif

#ifdef Lit
    // Dividing by the squared scale keeps the normal square to a stretched surface.
    mat3 axes = mat3(toWorld);
    vec3 n = normalize(axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
#ifdef Shadowed
    shadowPlace = (worldToShadow * vec4(place.xyz + n * shadowTexel * 1.5, 1.0)).xyz;
#endif
#if defined(Glossy)
    facing = n;
    fromEye = place.xyz - eye;
#elif defined(Shadowed)
    sunlit = base.rgb * sunLight(n);
    base.rgb *= shadeLight(n);
#else
    base.rgb *= shadeLight(n) + sunLight(n);
#endif
#endif
}

#else

#ifdef Shadowed
uniform sampler2DShadow shadowMap;

float sunReaches()
{
#ifdef SoftShadows
    float step = 0.8 / float(textureSize(shadowMap, 0).x);
    float reach = 0.25 * (texture(shadowMap, shadowPlace + vec3(step, 0.5 * step, 0.0))
        + texture(shadowMap, shadowPlace + vec3(-0.5 * step, step, 0.0))
        + texture(shadowMap, shadowPlace + vec3(-step, -0.5 * step, 0.0))
        + texture(shadowMap, shadowPlace + vec3(0.5 * step, -step, 0.0)));
#else
    float reach = texture(shadowMap, shadowPlace);
#endif
    // Shadows fade out before the edge of the map would cut them off.
    vec3 offCentre = abs(shadowPlace - 0.5);
    return max(reach, saturate(max(max(offCentre.x, offCentre.y), shadowPlace.z - 0.55) * 12.0 - 4.9));
}
#else
float sunReaches() { return 1.0; }
#endif

#ifdef Rusty
// Blotches from 0 to 1 that cling to the body, and need no texture coordinates.
float blotches()
{
    vec3 broad = sin(modelPlace * 3.1 + 1.7 * sin(modelPlace.yzx * 5.3));
    vec3 fine = sin(modelPlace.zxy * 17.0 + 2.3 * sin(modelPlace * 23.0));
    return 0.5 + dot(broad, vec3(0.13)) + dot(fine, vec3(0.04));
}
#endif

#ifdef Glossy
// A crisp horizon and a bright bank of cloud are what make a curved panel read as polished.
vec3 surroundings(vec3 ray)
{
    float bank = saturate(3.0 - 14.0 * abs(ray.y - 0.62 + 0.18 * ray.x));
    vec3 above = mix(skyAt(ray.y), horizon * 1.3, bank * 0.6);
    return mix(ground * (1.0 + ray.y * 0.6), above, saturate(ray.y * 16.0 + 0.5));
}

vec3 polish(vec3 paint)
{
    vec3 n = normalize(facing), sight = normalize(fromEye), ray = reflect(sight, n);
    float sun = sunReaches(), shine = gloss;
#ifdef Rusty
    float worn = saturate((rust * 0.75 - blotches()) * 9.0);
    paint = mix(paint * (1.0 - 0.25 * rust), vec3(0.36, 0.2, 0.12) * (0.6 + blotches()), worn);
    shine *= (1.0 - worn) * (1.0 - 0.5 * rust);
#endif

    vec3 mirrored = surroundings(ray);
    vec3 body = paint * mix(shadeLight(n) + sunLight(n) * sun, mirrored * 1.1 + 0.18, metal);
    float grazing = 1.0 - abs(dot(n, sight));
    grazing *= grazing;
    float glint = saturate(1.0 - (1.0 - dot(ray, toSun)) * 14.0);
    glint *= glint;
    glint *= glint;
    return mix(body, mirrored, shine * (0.11 + 0.55 * grazing * grazing))
        + sunColor * (shine * sun * glint * (0.25 + 0.75 * glint * glint));
}
#endif

void main()
{
    vec4 shown = base;
#if defined(Shadowed) && !defined(Glossy)
    shown.rgb += sunlit * sunReaches();
#endif

#if defined(Textured) && defined(DistanceField)
    float field = texture(picture, texturePlace).a;
    float blur = 0.7 * length(vec2(dFdx(field), dFdy(field))) + edge.y + 0.0001;
    // A straight ramp as steep as a smooth step's middle gives the same edge to the eye, and costs a software
    // rasteriser less in every pixel of every letter and small plate. A band, such as a plate's outline, fades out
    // again inside, at its second edge.
    float steep = 0.75 / blur;
    shown.a *= saturate((field - edge.x) * steep + 0.5) * saturate((edge.z - field) * steep + 0.5);
#elif defined(Textured)
    shown *= texture(picture, texturePlace);
#endif

#ifdef Glossy
    shown.rgb = polish(shown.rgb);
#endif
    shown.rgb += glow;

#ifdef Hazy
    float haze = saturate(hazeDepth);
    haze *= 2.0 - haze;
#ifdef Additive
    shown.a *= 1.0 - haze;
#else
    shown.rgb = mix(shown.rgb, horizon, haze);
#endif
#endif

#ifdef Opaque
    shown.a = 1.0;
#endif
    result = shown;
}

#endif
#endif
