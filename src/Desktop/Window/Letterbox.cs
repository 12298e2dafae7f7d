namespace Kestrova.Desktop;

/// <summary>Where the portrait picture lies in a window of any shape: as large as fits, centred between bars.</summary>
internal readonly record struct Letterbox(Vector2 Window)
{
    /// <summary>In whole pixels, from the window's bottom left corner.</summary>
    public Rect Picture
    {
        get
        {
            var size = Vector2.Max(Vector2.Round(Screen.Size * MathF.Min(Window.X / Screen.Width, Window.Y / Screen.Height)), Vector2.One);
            var corner = Vector2.Truncate((Window - size) / 2);
            return Rect.Between(corner, corner + size);
        }
    }

    /// <summary>The canvas position of a pointer that is measured from the window's top left corner. Over a bar it is off the canvas.</summary>
    public Vector2 ToCanvas(Vector2 pointer) => (new Vector2(pointer.X, Window.Y - pointer.Y) - Picture.Min) / Picture.Size * Screen.Size;
}
