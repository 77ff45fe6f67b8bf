namespace Tessar.Content.Screens;

/// <summary>Adds themed widgets to a canvas. Each call makes a child and returns it, ready for <see cref="Placing"/>.</summary>
/// <example><code>
/// UiImage card = canvas.Panel("Reward").Sheet("Well done", 720, 420);
/// card.Label("+500 money", TextStyle.Heading).Band(150, 60);
/// card.Button("Continue", Close, ButtonLook.Primary).OnKey(Key.Enter).Pinned(Align.Bottom, 0, 48, 360, 76);
/// </code></example>
public static class Widgets
{
    private const float KeyCapHeight = 32f;

    private static readonly TextStyle KeyCapText = new(Font.Bold, 20f, Theme.Ink);

    extension(SceneItem parent)
    {
        /// <summary>An empty rectangle.</summary>
        public SceneObject Area(string name) =>
            parent.SceneObject.AddChild(name).OnLayer(Layer.Ui).With(new UiRect()).Inset(0f);

        /// <summary>A tinted sprite, or a plain fill without one. The pointer passes through it.</summary>
        public UiImage Image(string name, Sprite? sprite, Color? color = null) =>
            parent.Area(name).Add(new UiImage { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>An image that the pointer hits.</summary>
        public UiImage Face(string name, Sprite? sprite, Color? color = null)
        {
            UiImage face = parent.Image(name, sprite, color);
            face.BlocksPointer = true;
            return face;
        }

        /// <summary>One line, which shrinks rather than overflows. It is centred unless aligned otherwise.</summary>
        public UiText Label(string text, TextStyle style, Vector2? align = null, string name = "Label") =>
            parent.Area(name).Add(style.Text(text, align ?? Align.Center));

        /// <summary>Text that breaks into lines, from the top left unless aligned otherwise.</summary>
        public UiText Paragraph(string text, TextStyle style, Vector2? align = null, string name = "Text")
        {
            UiText paragraph = parent.Label(text, style, align ?? Align.TopLeft, name);
            paragraph.Fit = TextFit.Wrap;
            return paragraph;
        }

        /// <summary>A column whose children are as wide as it is, from the top down.</summary>
        public UiStack Column(string name, float gap = Theme.Gap) =>
            parent
                .Area(name)
                .Add(
                    new UiStack
                    {
                        Spacing = gap,
                        StretchesChildren = true,
                        Alignment = Align.Top,
                    }
                );

        public UiStack Row(string name, Vector2? align = null, float gap = Theme.Gap) =>
            parent
                .Area(name)
                .Add(
                    new UiStack
                    {
                        Horizontal = true,
                        Spacing = gap,
                        Alignment = align ?? Align.Center,
                    }
                );

        /// <summary>A view that scrolls; its <c>Content</c> is a column that grows with the rows added to it.</summary>
        public UiScroll ScrollList(string name, float gap = Theme.Gap)
        {
            const float BarWidth = 8f;
            UiImage view = parent.Face(name, null, Color.Clear);
            view.SceneObject.Add<UiMask>();
            UiStack rows = view.Column("Content", gap).Band(0f, 0f, right: BarWidth + Theme.Gap);
            rows.FitsContent = true;
            UiRect thumb = view.Image("Thumb", Skins.Chip, Theme.Muted).UiRect;
            (thumb.AnchorMin.X, thumb.Pivot.X, thumb.SizeDelta.X) = (1f, 1f, BarWidth);
            return view.SceneObject.Add(new UiScroll { Content = rows.UiRect, Thumb = thumb });
        }

        /// <summary>The picture of a key, sized to its name.</summary>
        public UiImage KeyCap(string key)
        {
            float width = MathF.Max(KeyCapHeight, KeyCapText.Font.Measure(key, KeyCapText.Size) + 20f);
            UiImage cap = parent.Image("Key", Skins.Chip, Theme.Text).Sized(width, KeyCapHeight);
            cap.Label(key, KeyCapText);
            return cap;
        }

        /// <summary>A key cap pinned by its own size.</summary>
        public UiImage KeyCap(string key, Vector2 at, float x, float y)
        {
            UiImage cap = parent.KeyCap(key);
            return cap.Pinned(at, x, y, cap.UiRect.SizeDelta.X, KeyCapHeight);
        }

        /// <summary>A button with nothing on it yet. Its own image is the face.</summary>
        public UiButton BlankButton(
            string name,
            Sprite face,
            Color color,
            Action? onClick = null,
            Sprite? outline = null
        )
        {
            UiImage image = parent.Face(name, face, color);
            UiImage highlight = image.Image("Highlight", outline ?? Skins.Button, Color.White.WithAlpha(0f));
            UiButton button = image.SceneObject.Add(new UiButton { Highlight = highlight });
            button.Clicked += onClick;
            return button;
        }

        /// <summary>A button named after its caption, which is centred, or set left after an icon.</summary>
        public UiButton Button(string caption, Action? onClick, ButtonLook? look = null, Icon? icon = null)
        {
            look ??= ButtonLook.Plain;
            UiButton button = parent
                .BlankButton(caption, Skins.Button, look.Face, onClick)
                .Sized(320f, Theme.ButtonHeight);
            UiText label = button.Label(caption, TextStyle.Strong with { Color = look.Text }).Inset(Theme.Gap);
            if (icon is not null)
            {
                button.Image("Icon", icon.Plain, look.Text).Centred(Align.Left, 44f, 0f, 34f);
                label.Inset(82f, 0f, Theme.Gap, 0f).Alignment = Align.Left;
            }
            return button;
        }

        /// <summary>A round button, with its key under it if it has one.</summary>
        public UiButton RoundButton(string name, Sprite face, string? key = null, Action? onClick = null)
        {
            UiButton button = parent.BlankButton(name, face, Color.White, onClick, Skins.Disc).Sized(76f, 76f);
            if (key is not null)
            {
                button.KeyCap(key, Align.Bottom, 0f, -20f);
            }
            return button;
        }

        /// <summary>A bar that only shows a value, from 0 to <paramref name="max"/>.</summary>
        public UiSlider Bar(string name, Color color, float max = 1f)
        {
            UiImage track = parent.Image(name, Skins.Chip, Theme.Ink.WithAlpha(0.7f));
            UiImage fill = track.Area("Range").Inset(3f).Image("Fill", Skins.Chip, color);
            return track.SceneObject.Add(new UiSlider { Max = max, Fill = fill.UiRect });
        }

        /// <summary>A slider that the pointer sets.</summary>
        public UiSlider Slider(string name, float min, float max, Action<float> onChange)
        {
            UiImage grip = parent.Face(name, null, Color.Clear);
            UiRect track = grip.Image("Track", Skins.Chip, Theme.Ink).Inset(18f, 0f, 18f, 0f).UiRect;
            (track.AnchorMin.Y, track.AnchorMax.Y, track.SizeDelta.Y) = (0.5f, 0.5f, 14f);
            UiImage fill = track.Image("Fill", Skins.Chip, Theme.Accent);
            UiImage handle = track.Image("Handle", Skins.Disc, Theme.Text).Sized(36f, 36f);
            UiSlider slider = grip.SceneObject.Add(
                new UiSlider
                {
                    Min = min,
                    Max = max,
                    Fill = fill.UiRect,
                    Handle = handle.UiRect,
                }
            );
            slider.Changed += onChange;
            return slider;
        }

        public UiToggle CheckBox(string name, Action<bool>? onChange = null)
        {
            UiImage box = parent.Face(name, Skins.Chip, Theme.Ink).Sized(44f, 44f);
            UiImage mark = box.Image("Mark", Icons.Check.Plain, Theme.Accent).Inset(8f);
            UiImage highlight = box.Image("Highlight", Skins.Chip, Color.White.WithAlpha(0f));
            UiToggle toggle = box.SceneObject.Add(new UiToggle { Mark = mark.SceneObject, Highlight = highlight });
            toggle.Changed += onChange;
            return toggle;
        }
    }

    /// <summary>Lets a key click a wide button while it is shown, and shows that key at its right end.</summary>
    public static UiButton OnKey(this UiButton button, Key key)
    {
        button.OnKeys(key).KeyCap(KeyNames.Of(key), Align.Right, 20f, 0f);
        return button;
    }
}
