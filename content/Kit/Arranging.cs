namespace LowTide.Content;

/// <summary>Places, names and equips what the <see cref="Kit"/> makes. Each call returns the object it was given.</summary>
public static class Arranging
{
    extension<T>(T node) where T : SceneObject
    {
        public T Named(string name) => node.Do(_ => node.Name = name);

        /// <summary>Inactive until the game shows it.</summary>
        public T Hidden() => node.Do(_ => node.Active = false);

        public T Scaled(float factor) => node.Do(_ => node.LocalScale = new(factor));

        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children) child.SetParent(node);
            return node;
        }

        public T With(Component component) => node.Do(_ => node.Add(component));

        /// <summary>Adds a component that refers to parts of the object: <c>With(row => new Row { Icon = row.Part("Icon") })</c>.</summary>
        public T With(Func<T, Component> component) => node.With(component(node));

        /// <summary>Gives it an animator that starts in the first of the states.</summary>
        public T Playing(params Clip[] states) => node.With(new Animator { States = [.. states], DefaultState = states[0].Name });

        public T Do(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    extension(SceneObject node)
    {
        /// <summary>The one rectangle of that name at or below this object.</summary>
        public UIRect Part(string name) =>
            node.Tree().Where(part => part.Name == name).ToArray() is [UIRect only]
                ? only
                : throw new InvalidOperationException($"There must be exactly one \"{name}\" under \"{node.Name}\".");

        public TComponent Part<TComponent>(string name) where TComponent : class => node.Part(name).Get<TComponent>();
    }

    extension(UIRect rect)
    {
        /// <summary>From the middle of the parent.</summary>
        public UIRect At(float x, float y) => rect.At(Kit.Centre, x, y);

        /// <summary>Inside the parent, against that side or corner, and then moved by x and y.</summary>
        public UIRect At(Vector2 anchor, float x = 0, float y = 0) => rect.On(anchor, x, y).Pivoted(anchor);

        /// <summary>With its middle on that side or corner of the parent, and then moved by x and y.</summary>
        public UIRect On(Vector2 anchor, float x = 0, float y = 0) =>
            rect.Do(_ => (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (anchor, anchor, Kit.Centre, new(x, y)));

        /// <summary>Chooses the point that sits at its position, and about which it turns and scales.</summary>
        public UIRect Pivoted(Vector2 pivot) => rect.Do(_ => rect.Pivot = pivot);

        public UIRect Stretched(float inset = 0) => rect.Stretched(inset, inset, inset, inset);

        public UIRect Stretched(float left, float bottom, float right, float top) =>
            rect.Do(_ => rect.Stretch(new(left, bottom, right, top)));

        /// <summary>Anticlockwise.</summary>
        public UIRect Turned(float degrees) => rect.Do(_ => rect.LocalAngles = new(0, 0, degrees));

        public UIRect Mirrored() => rect.Do(_ => rect.LocalScale *= new Vector3(-1, 1, 1));

        public UIRect Tinted(Color color) => rect.Set<UIGraphic>(graphic => graphic.Color = color);

        public UIRect Bold() => rect.Set<UILabel>(label => label.Bold = true);

        /// <summary>Its graphic stops taps. Without a graphic of its own it gets an invisible one.</summary>
        public UIRect Blocking() => rect.Find<UIGraphic>() is null
            ? rect.With(new UIImage { Color = Color.Clear })
            : rect.Set<UIGraphic>(graphic => graphic.RaycastTarget = true);

        /// <summary>Makes a button of it.</summary>
        public UIRect Tappable(string name) => rect.Blocking().Named(name).With(new UIButton());

        /// <summary>Lets the game choose its sprite by name from a folder under "UITexture/".</summary>
        public UIRect FromAtlas(string folder) => rect.With(new UISprite { Atlas = Asset.At<SpriteAtlas>($"UITexture/{folder}") });

        /// <summary>Grows into view each time it is shown. Not for an object whose scale the game sets.</summary>
        public UIRect PopsIn(float delay = 0) => rect.With(new UIAppear { FromScale = 0.8f, FromAlpha = 0, Delay = delay });

        /// <summary>Pops in like <see cref="PopsIn"/>, and takes no tap until it is fully shown: for a price, which spends.</summary>
        public UIRect OffersIn() => rect.With(new UIAppear { FromScale = 0.8f, FromAlpha = 0, HoldsTaps = true });

        /// <summary>Glides to its place from that far away each time it is shown. Not for an object that the game moves.</summary>
        public UIRect SlidesIn(float x, float y, float delay = 0) => rect.With(new UIAppear { FromOffset = new(x, y), Delay = delay });

        /// <summary>Its button makes that sound in place of the click.</summary>
        public UIRect Clicking(string effect) => rect.With(new UIButtonSound { Effect = $"Audio/UI/{effect}" });

        /// <summary>Makes that sound each time it is shown.</summary>
        public UIRect Announced(string effect) => rect.With(new UIEntranceSound { Effect = $"Audio/UI/{effect}" });

        /// <summary>Draws it that many places above the rest of its window. Keep it below 100, where the next window starts.</summary>
        public UIRect OwnCanvas(int order) => rect
            .With(new UICanvas { OverrideSorting = true, SortingOrder = order }).With(new UIRaycaster())
            .Do(_ => rect.Layer = CanvasWindow.WINDOW_SHOW_LAYER);

        /// <summary>
        /// Lists every name that occurs once below it, for code to look elements up by. Where a name is also used inside
        /// something called "…Template", the one outside counts.
        /// </summary>
        public UIRect WithManifest()
        {
            var inTemplates = rect.Tree().Where(part => part.Name.EndsWith("Template")).SelectMany(part => part.Tree().Skip(1)).ToHashSet();
            List<SceneObject> elements =
            [
                .. rect.Tree().Skip(1).Where(part => part.Name != "").GroupBy(part => part.Name)
                    .Select(same => same.Count() == 1 ? same.ToArray() : [.. same.Except(inTemplates)])
                    .Where(same => same.Length == 1).Select(same => same[0]),
            ];
            return rect.With(new UIManifest { ElementPath = elements.ConvertAll(part => part.Name), ElementTrans = elements });
        }

        public UIRect Set<TComponent>(Action<TComponent> change) where TComponent : class => rect.Do(_ => change(rect.Get<TComponent>()));
    }
}
