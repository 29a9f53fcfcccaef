namespace Movra.App;

/// <summary>
/// Turns a panel's template into nodes made by the UI kit's own builders, so that a panel from a bundle takes the
/// tones, type and dialog frame of the skin like every screen of the application.
/// </summary>
public static class PanelBuilder
{
    const float PictureSide = 64;

    /// <summary>A fresh copy of the panel, not yet placed; a dialog opens once it is placed and shown.</summary>
    public static Node Build(PanelTemplate template)
    {
        var building = new Building(template);
        var node = Node(template.Root, building);
        node.Name = template.Root.Name;
        // In a dialog the back key is the dialog's to take, before the screen behind it; elsewhere the button's own.
        if (node.Get<TemplatePanel>() is { } panel)
        {
            panel.Back = building.Back;
        }
        else
        {
            building.Back?.WithBackKey();
        }
        return node;
    }

    // What building one copy gathers: the button that the back key presses.
    sealed class Building(PanelTemplate template)
    {
        public PanelTemplate Template { get; } = template;

        public Button? Back { get; set; }
    }

    static Node Node(PanelTemplate.Entry entry, Building building)
    {
        var template = building.Template;
        IHasNode made = entry.Kind switch
        {
            "dialog" => Dialog(entry, building),
            "column" => Ui.Column(entry.Name, entry.Gap ?? 0, entry.Padding ?? default, AlignOf(entry.Align, Align.Stretch)),
            "row" => Ui.Row(entry.Name, entry.Gap ?? 0, entry.Padding ?? default, AlignOf(entry.Align, Align.Center)),
            "box" => Box(entry),
            "title" => Text(entry, DialogLayout.Title(entry.Text ?? "")),
            "text" => Text(entry, DialogLayout.Content(entry.Text ?? "")),
            "caption" => Text(entry, DialogLayout.Tips(entry.Text ?? "")),
            "picture" => Picture(entry, template),
            "button" => Button(entry, building),
            _ => Ui.Gap(entry.Height ?? entry.Width ?? Space.M),
        };
        var node = made.Node;
        node.Name = entry.Name;
        if (entry.Atlases.Count + entry.Fonts.Count + entry.Textures.Count > 0)
        {
            var uses = node.Add(new DynamicAtlasFont());
            entry.Atlases.ToList().ForEach(uses.AddAtlas);
            entry.Fonts.ToList().ForEach(uses.AddFont);
            entry.Textures.ToList().ForEach(uses.AddTexture);
        }
        if (entry.Kind != "dialog")
        {
            Place(node, entry);
            if (entry.Kind is "column" or "row" or "box")
            {
                node.With(entry.Children.Select(child => Node(child, building)));
            }
        }
        return node;
    }

    // The application's dialog frame: a scrim, and the skin's card with its crest, holding the children in a column.
    static Node Dialog(PanelTemplate.Entry entry, Building building)
    {
        var root = DialogLayout.Modal(entry.Name, out var animator, entry.Children.Select(child => Node(child, building)));
        root.Add(new TemplatePanel { Animator = animator });
        return root;
    }

    static Box Box(PanelTemplate.Entry entry)
    {
        var box = Ui.Surface(entry.Name, entry.Tone ?? Tone.Tint, entry.Radius ?? Radius.Panel);
        box.AsColumn(entry.Gap ?? 0, entry.Padding ?? default, Align.Center, Align.Center);
        return box;
    }

    static Label Text(PanelTemplate.Entry entry, Label label)
    {
        if (entry.FontSize is { } size)
        {
            label.FontSize = size;
        }
        if (entry.Tone is { } tone)
        {
            label.Tone = tone;
        }
        label.Align = entry.Align switch
        {
            "start" => TextAlign.Left,
            "end" => TextAlign.Right,
            _ => TextAlign.Center,
        };
        return label;
    }

    // A picture of the bundle's atlas, in one tone of the skin when the template names one.
    static Image Picture(PanelTemplate.Entry entry, PanelTemplate template)
    {
        var image = Ui.Picture();
        if (entry.Sprite is { } name)
        {
            image.Sprite = template.Sprites(name);
            image.Node.Add(new SaveSetAtlas()).SaveName(template.Atlas, name);
            if (image.Sprite is null)
            {
                Log.Error($"The panel {template.Name}: its bundle has no picture \"{name}\".");
            }
        }
        if (entry.Tone is { } tone)
        {
            image.Tone = tone;
        }
        image.Sized(entry.Width ?? PictureSide, entry.Height ?? entry.Width ?? PictureSide);
        return image;
    }

    static Button Button(PanelTemplate.Entry entry, Building building)
    {
        var style = entry.Style == "secondary" ? ButtonStyle.Secondary : ButtonStyle.Primary;
        var button = Ui.PillButton(entry.Name, entry.Text ?? "", style).Padded(Insets.Symmetric(Space.M)).AtLeast(0);
        button.Caption.Grow().Centered().BestFit = true;
        button.WithSound(style == ButtonStyle.Primary ? SoundInfo.SeTag.Decision : SoundInfo.SeTag.MenuCancel);
        if (entry.Back)
        {
            building.Back ??= button;
        }
        return button;
    }

    static void Place(Node node, PanelTemplate.Entry entry)
    {
        if (entry.Kind is not ("picture" or "gap"))
        {
            if (entry.Width is { } width)
            {
                node.Wide(width);
            }
            if (entry.Height is { } height)
            {
                node.Tall(height);
            }
        }
        if (entry.Grow > 0)
        {
            node.Grow(entry.Grow);
        }
        if (entry.Anchor is { } anchor && PanelTemplate.AnchorOf(anchor) is { } point)
        {
            node.At(point, entry.X, entry.Y);
        }
        else if (entry.Align is { } align && entry.Kind is "box" or "picture" or "button" or "row" or "column")
        {
            node.Aligned(AlignOf(align, Align.Stretch));
        }
    }

    static Align AlignOf(string? name, Align otherwise) => name switch
    {
        "start" => Align.Start,
        "center" => Align.Center,
        "end" => Align.End,
        "stretch" => Align.Stretch,
        _ => otherwise,
    };
}
