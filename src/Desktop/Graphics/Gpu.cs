namespace Kestrova.Desktop;

/// <summary>The drawing state of the graphics card, and a tally of what is asked of it.</summary>
internal static class Gpu
{
    private const int UnsignedByte = 0x1401;
    private const int Float = 0x1406;

    /// <summary>Draw calls since this was last set to 0.</summary>
    public static int DrawCalls { get; set; }

    public static int Triangles { get; set; }

    /// <summary>What all textures and meshes take up on the card.</summary>
    public static long HeldBytes { get; set; }

    /// <summary>While this is set, draws are tallied but not made.</summary>
    public static bool IsRehearsing { get; set; }

    /// <summary>Draws from the vertex layout that is bound, whose vertices come in threes.</summary>
    public static void DrawTriangles(int vertices, int instances = 1)
    {
        Count(vertices / 3 * instances);
        if (!IsRehearsing)
            Rlgl.DrawVertexArrayInstanced(0, vertices, instances);
    }

    /// <summary>As <see cref="DrawTriangles"/>, through the layout's indices.</summary>
    public static unsafe void DrawIndexed(int indices, int instances = 1)
    {
        Count(indices / 3 * instances);
        if (!IsRehearsing)
            Rlgl.DrawVertexArrayElementsInstanced(0, indices, null, instances);
    }

    /// <summary>Blending is always premultiplied, so one batch can hold both covering and additive things: the latter have no alpha.</summary>
    public static void Blend(bool isOn)
    {
        if (isOn)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    public static void Depth(bool test, bool write)
    {
        if (test)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (write)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    public static void Clear(Color color)
    {
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
        if (!IsRehearsing)
            Rlgl.ClearScreenBuffers();
    }

    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Clear(Color.Clear);
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Sets where the view lands, in pixels from the bottom left, and keeps all drawing and clearing inside it.</summary>
    public static void Viewport(Rect area)
    {
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Scissor(area);
    }

    public static void Scissor(Rect area) => Rlgl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);

    public static void FloatAttribute(uint index, int count, int stride, int offset) => Attribute(index, count, Float, stride, offset);

    /// <summary>Four bytes that the shader reads as numbers from 0 to 1.</summary>
    public static void ByteAttribute(uint index, int stride, int offset) => Attribute(index, 4, UnsignedByte, stride, offset);

    public static uint Pack(Vector4 color)
    {
        var bytes = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static uint Premultiplied(Color color, bool isAdditive = false) =>
        Pack(new(color.R * color.A, color.G * color.A, color.B * color.A, isAdditive ? 0 : color.A));

    private static void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    private static void Attribute(uint index, int count, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(index, count, type, type == UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(index);
    }
}
