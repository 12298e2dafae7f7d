/*
 * Works out from a renderer's properties the colours and the kind of blending that drawing needs,
 * with the shading mode packed into the alpha of the look's second colour.
 */
namespace Kestrova.Desktop;

/// <summary>Reads a renderer's material and overrides into what the shaders want.</summary>
internal static class Looks
{
    extension(Renderer renderer)
    {
        public Color Tint => renderer.GetColor(Material.BaseColor) * renderer.GetColor(Material.TintColor);

        public bool IsAdditive => renderer.material.shading == Shading.Additive;

        public bool IsBlended => renderer.material.shading is Shading.Transparent or Shading.Additive;

        public MeshLook Look
        {
            get
            {
                // Shininess below 0 is raised to 0, since a lit material set to -1 would otherwise
                // carry the number of an unlit one.
                var mode = renderer.material.shading switch
                {
                    Shading.Unlit => -1,
                    Shading.Transparent => 1,
                    Shading.Additive => 0,
                    _ => MathF.Max(renderer.GetFloat(Material.Shininess), 0),
                };
                var added = renderer.GetColor(Material.InnerColor).WithAlpha(mode);
                return new(renderer.Tint.ToVector(), added.ToVector(), renderer.GetColor(Material.AccentColor).ToVector());
            }
        }
    }
}
