namespace Kestrova.Content.Models;

/// <summary>Puts models and their pictures into the library under matching names.</summary>
internal static class ModelLibrary
{
    extension(AssetLibrary library)
    {
        /// <summary>Adds the template "models/NAME".</summary>
        public void AddModel(string name, Func<Model> make, bool castsShadow = true) =>
            library.Add($"models/{name}", () => make().Build(Path.GetFileName(name), Assets.Material(ModelMaterials.Hull), castsShadow));

        /// <summary>Adds the sprite "sprites/items/NAME".</summary>
        public void AddPicture(string name, Func<Model> make, Pose pose, Color? accent = null, int size = 256) =>
            library.Add($"sprites/items/{name}", () => ModelPicture.Of(() => make().Whole, pose, accent, size));
    }
}
