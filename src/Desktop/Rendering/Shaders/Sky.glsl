varying vec3 direction;

#ifdef VertexStage

void main()
{
    direction = mat3(toWorld) * position;
    gl_Position = vec4(position, 1.0);
}

#else

void main()
{
    vec3 ray = normalize(direction);
    float awayFromSun = 1.0 - dot(ray, toSun);
    float halo = 0.012 / (awayFromSun + 0.03);
    vec3 sky = skyAt(ray.y) + sunColor * (halo * saturate(ray.y * 12.0) + saturate((0.0009 - awayFromSun) * 5000.0));

#ifdef Textured
    // A ceiling of cloud, bent down a little so that it does not crowd into the horizon.
    vec4 cloud = texture(picture, ray.xz * 0.2 / (max(ray.y, 0.0) + 0.16) + time * 0.0015);
    sky = mix(sky, cloud.rgb + sunColor * halo, cloud.a * saturate(ray.y * 7.0 - 0.1));
#endif

    result = vec4(sky, 1.0);
}

#endif
