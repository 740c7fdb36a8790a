namespace Downwash.Content;

/// <summary>The pieces that several of the menu's pages use.</summary>
internal static class MenuWidgets
{
    private const float QUICK = 0.15f;

    /// <summary>For small print, which must read over the clutter of the hangar.</summary>
    public static Color DarkGlass => Theme.Night.WithAlpha(0.88f);

    extension<T>(T element) where T : SceneElement
    {
        /// <summary>
        /// It comes to its place from an offset as its page is shown, and goes back as the page leaves.
        /// </summary>
        public T Entering(UIPage page, float x, float y)
        {
            var slide = element.Slides(x, y);
            page.onIn.Add(slide.ForceIn);
            page.onOut.Add(slide.Out);
            return element;
        }

        /// <summary>Makes something pressable act as soon as it is pressed.</summary>
        public T OnPress(Action act, AudioData? sound, Key key = Key.None)
        {
            var button = element.Clickable(key: key);
            button.audioClick = sound;
            button.PointerDown.Add(act);
            return element;
        }
    }

    extension(SceneElement parent)
    {
        public UITabItem Tab(string name, float width, float height)
        {
            var face = parent.Box(name, width, height);
            var light = face.Box("Highlight").Stretched();
            light.Image("Glow", Shapes.Shade(Anchor.Bottom), Theme.Amber.WithAlpha(0.3f)).Stretched();
            light.Block("Line", Theme.Amber).Along(Anchor.Bottom, 3);

            var caption = face.Label(name, Theme.Heading with { Size = 17 });
            caption.With(new TweenColor
            {
                valueIn = Theme.Amber,
                valueOut = Theme.Text,
                timeIn = QUICK,
                timeOut = QUICK,
            });
            var tab = face.With(new UITabItem
            {
                text = caption,
                highlight = light.Fades(QUICK, QUICK),
                newItemIndicator = face.NewMark(inset: 14),
            });
            face.Pressable().OnPress(tab.OnDown, UISounds.Select);
            return tab;
        }

        /// <summary>The red dot on what the player has not looked at yet, in the parent's top right corner.</summary>
        public UINewItemIndicator NewMark(float inset)
        {
            var dot = parent.Image("New", Shapes.Disc(13), Theme.Danger).At(Anchor.TopRight, inset, inset);
            dot.Rect.IgnoresLayout = true;
            return dot.With(new UINewItemIndicator { icon = dot });
        }

        /// <summary>A row of dashes, of which one is lit.</summary>
        public UIItemCountIndicator Pips(int count, float width)
        {
            var row = parent.Row("Pips", spacing: 6);
            var lights = Enumerable.Range(0, count)
                .Select(_ =>
                    row.Box("Pip", width, 4).OnGlass(Theme.Faint).Block("Lit", Theme.Amber).Fades(QUICK, QUICK));
            return row.With(new UIItemCountIndicator { items = [.. lights] });
        }

        /// <summary>A column on glass, through which the scene cannot be dragged.</summary>
        public ColumnLayout Card(string name, float spacing) =>
            parent.Column(name, spacing, new Edges(26, 22)).Aligned(Anchor.Left).OnGlass(DarkGlass).Accented()
                .Shielding();

        /// <summary>The slots of the helicopter on the stand, each with its weapon.</summary>
        public void Loadout(float width)
        {
            var list = parent.Column("Loadout", spacing: 6);
            list.With(new UIVehicleWeaponInfo
            {
                items = [.. Enumerable.Range(0, ShopPages.MostSlots).Select(_ => Line())],
            });

            UIVehicleWeaponInfoItem Line()
            {
                var line = list.Box("Slot", width, 24);
                return line.With(new UIVehicleWeaponInfoItem
                {
                    textSlotName = line.Label("", Theme.Caption, Theme.Muted).At(Anchor.Left),
                    textWeaponName = line.Label("", Theme.Caption).At(Anchor.Right),
                });
            }
        }
    }
}
