using Engine.Rendering;

namespace Content.Figure;

static class SpaShader
{
    // The spa asks for this name to get a head whose first detail layer can fade, as every head's can.
    [Asset("shaders/CUSTOM/Surface/Rim Wrapped Light Detail (3 Layer) SPA")]
    static Shader FadingHead() => Shaders.Head;
}
