namespace Content.Widgets;

/// <summary>A widget colour in four shades, and the sprites made of it.</summary>
public sealed class Hue
{
    private Hue(uint light, uint main, uint lip, uint ink)
    {
        (Light, Main, Lip, Ink) = (Color.Hex(light), Color.Hex(main), Color.Hex(lip), Color.Hex(ink));
        Button = Skins.Button(this);
        Disc = Skins.Disc(this);
        Badge = Skins.Badge(this);
        Bead = Skins.Bead(this);
        Bar = Skins.Bar(Light, Main);
        Text = TextStyle.Outlined(Ink);
    }

    public static Hue Green { get; } = new(0x9BEA48, 0x3DBD28, 0x24861C, 0x1B6418);
    public static Hue Blue { get; } = new(0x62C8FF, 0x1F86EE, 0x1459B4, 0x11468F);
    public static Hue Red { get; } = new(0xFF7C86, 0xEC2F4B, 0xAC1836, 0x86122B);
    public static Hue Orange { get; } = new(0xFFC04A, 0xFF8414, 0xC4560A, 0x933D06);
    public static Hue Yellow { get; } = new(0xFFE866, 0xFFB812, 0xCE7E08, 0x8F5205);
    public static Hue Purple { get; } = new(0xBE84FF, 0x8438EE, 0x5A20B0, 0x421685);
    public static Hue Teal { get; } = new(0x5CEDDF, 0x10B9BC, 0x0A7F8A, 0x075E68);
    public static Hue Grey { get; } = new(0xCBD0DC, 0x959DB2, 0x666D84, 0x4A5064);

    public Color Light { get; }
    public Color Main { get; }
    public Color Lip { get; }

    /// <summary>The outline of text on this hue.</summary>
    public Color Ink { get; }

    /// <summary>A rounded box with a rim, a lip, a face and a gloss.</summary>
    public Sprite Button { get; }

    /// <summary>The same, round.</summary>
    public Sprite Disc { get; }

    /// <summary>A small disc with a rim.</summary>
    public Sprite Badge { get; }

    /// <summary>A small disc with a lip, to lie on paper.</summary>
    public Sprite Bead { get; }

    /// <summary>The filling of a progress bar or a slider.</summary>
    public Sprite Bar { get; }

    /// <summary>White letters with a chunky outline.</summary>
    public TextStyle Text { get; }

    /// <summary>The disc and an icon on it as one sprite, for an image that is swapped or flown about.</summary>
    public Sprite DiscWith(Sprite icon) =>
        new([.. Disc.Layers, .. icon.Layers.OfType<ShapeLayer>().Select(Shrunk)]) { DesignSize = Disc.DesignSize };

    private static ShapeLayer Shrunk(ShapeLayer layer) =>
        layer with { Scale = layer.Scale * 0.56f, Offset = layer.Offset * 0.56f + new Vector2(0, 0.08f) };
}
