// What a model's corners hand to its pixels.
VARYING vec4 color;
#if defined(TEXTURED) || defined(WIPE)
VARYING vec2 uv;
VARYING vec4 addedAndPattern; // light that the texture does not dim, and how much of the texture shows
#endif
#ifdef WIREFRAME
VARYING vec3 fromEdges;
#endif
#ifdef CUT
VARYING vec4 cellAndGap; // the place among the crumbs, and the distance from a level cut in halo widths
flat VARYING vec4 cutGlowAndShare;
#endif
