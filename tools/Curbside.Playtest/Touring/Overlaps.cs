using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Playtest.Touring;

/// <summary>
/// Finds what covers what on the screen as it is drawn: words over words, words under another thing's picture, an arrow
/// over words or at a button that cannot be pressed, a control's picture over another's, and another element's picture
/// over a control. A thing in the world counts as a control by its tap area. Each sheet is looked at by itself (the market,
/// the HUD, each window, a bubble on the map), as a window is meant to cover all below it; across sheets only the HUD over
/// the market's words counts, and only where the market cannot be scrolled to bring them out.
/// </summary>
sealed class Overlaps(Ink ink)
{
    /// <summary>Screen pixels, at the tour's smallest size, between the points at which cover is measured.</summary>
    const float Step = 1.5f;

    /// <summary>How much of a word may lie under something, and by how many canvas pixels two lines of words may meet.</summary>
    const float MostCovered = 0.08f, MostMeeting = 4;

    /// <summary>From this share under something, words no longer show through to meet others.</summary>
    const float MostHidden = 0.25f;

    /// <summary>Below this opacity, what lies under a picture shows through it.</summary>
    const float Solid = 0.95f;

    /// <summary>Canvas pixels of two controls' pictures that may lie on each other, as where a rim meets a rim.</summary>
    const float MostShared = 1000;

    float PixelsPerCanvas => Screen.Height / Canvas.ReferenceHeight;

    public IEnumerable<string> Find(Stage stage)
    {
        var drawn = stage.Drawn();
        var marks = new List<Mark>();
        for (var i = 0; i < drawn.Length; i++)
            if (Mark.Of(drawn[i], i) is { } mark)
                marks.Add(mark);

        var words = marks.Where(mark => mark.IsWords).ToList();
        var pictures = marks.Where(mark => !mark.IsWords).ToList();
        var faults = new List<string>();
        // In the market; the map's names have rules of their own (MapView), as the footer hides their places with them.
        var tapAreas = ViewHandler.instance?.currentMode is not ViewHandler.Mode.MainWorld ? []
            : stage.Root.Subtree().OfType<Collider>().Where(area => area.ActiveInTree && area.Closest<Canvas>() is null)
                .Select(area => OnScreen(area, area.Area)).ToList();
        var clickable = words.Where(word => word.Sheet is null && tapAreas.Any(area => area.Contains(word.Bounds.Center))).ToHashSet();

        for (var i = 0; i < words.Count; i++)
            for (var j = i + 1; j < words.Count; j++)
                if (words[i].Sheet == words[j].Sheet && Meeting(words[i], words[j]) is { } where
                    && !IsHiddenBetween(words[i], words[j], pictures))
                    faults.Add($"{words[i]} and {words[j]} overlap at {where}.");

        foreach (var ways in stage.Root.Subtree().OfType<MapRoutes>().Where(ways => ways.ActiveInTree))
            foreach (var word in words.Where(word => word.Sheet is null))
                if (ways.Dots().Select(dot => OnScreen(ways, dot.Area).Center).FirstOrDefault(dot => word.Lines.Any(line => line.Contains(dot)))
                    is var crossing && crossing != default)
                    faults.Add($"The way's dots cross {word} at {At(crossing)}.");

        foreach (var plate in pictures.Where(picture => picture.Layer == Layer.Hud && picture.Alpha < Solid))
            if (words.Any(own => own.Sheet == plate.Sheet && own.Index > plate.Index && own.Bounds.Overlaps(plate.Bounds)))
                foreach (var word in words.Where(word => word.Sheet is null && word.Index < plate.Index))
                    if (Covered(word, plate) > MostCovered)
                        faults.Add($"{word} reads through {plate}, which is translucent, into its words.");

        foreach (var word in words)
            foreach (var picture in pictures)
            {
                var isArrow = picture.IsArrow;
                if (isArrow ? !CanPointOver(picture, word) : !CanCover(picture, word, clickable.Contains(word)))
                    continue;

                // Not a letter of what a click can meet lies under the HUD where it takes the click.
                var covered = Covered(word, picture, HidingFrom(word, picture, pictures));
                var clicked = clickable.Contains(word) && picture.Layer == Layer.Hud;
                if (covered > (isArrow || clicked || IsPartOf(picture, word) ? 0 : MostCovered))
                    faults.Add(isArrow
                        ? $"The arrow {picture} covers {word}."
                        : $"{word} is {covered:0.#%} under {picture}.");
            }

        // An arrow that waits, faded, at a button that cannot be pressed yet asks for no tap.
        foreach (var arrow in pictures.Where(picture => picture is { IsArrow: true, Item.Opacity: >= 1 }))
            if (arrow.Item.Node.Closest<KitButton>() is { } button && (!button.Interactable || button.LooksDisabled))
                faults.Add($"The arrow {arrow} points at a button that cannot be pressed.");

        var controls = pictures.Where(picture => picture.Control is not null && !picture.IsArrow).ToList();
        for (var i = 0; i < controls.Count; i++)
            for (var j = i + 1; j < controls.Count; j++)
                if (controls[i].Sheet == controls[j].Sheet && controls[i].Element != controls[j].Element
                    && AreApart(controls[i].Control!, controls[j].Control!)
                    && Shared(controls[i], controls[j]) is var shared && shared > MostShared)
                    faults.Add($"{controls[j]} covers {controls[i]} ({shared:0} canvas pixels).");

        foreach (var control in controls)
            foreach (var picture in pictures)
                if (CanHide(picture, control) && Shared(control, picture) is var shared && shared > MostShared)
                    faults.Add($"{picture} hides {control} ({shared:0} canvas pixels).");

        return faults.Distinct();
    }

    /// <summary>
    /// Whether a picture drawn later hides words as a fault: it is a control's (a button, a badge on it, its icon), and
    /// not the words' own, which may lay its parts as it likes, veiling a claimed reward or a locked card; in the world,
    /// though, where nothing is veiled, a thing's own picture over its words is a fault too, as an arrow over a level's
    /// digits. Words in a list are scrolled out from under what is not in it. Another sheet covers words only where they
    /// are the market's and it is the HUD: always where a click can meet the words (they lie on a tap area) and the HUD
    /// takes clicks there, as it would take a click meant for them, and else where it cannot be scrolled away.
    /// </summary>
    /// <param name="isClickable">Whether the words lie on a tap area of the market.</param>
    static bool CanCover(Mark picture, Mark word, bool isClickable)
    {
        if (picture.Index < word.Index)
            return false;
        if (isClickable && picture.Layer == Layer.Hud)
            return picture.TakesClicks;
        if (word.Sheet is null && picture.Sheet is null && IsPartOf(picture, word))
            return true;
        if (picture.Element == word.Element || picture.Control is null)
            return false;
        if (word.Item.Node.Closest<ScrollView>() is { } list && !IsWithin(picture.Item.Node, list))
            return false;

        return picture.Sheet == word.Sheet
            || (word.Sheet is null && picture.Layer == Layer.Hud && !CanScrollClear(word.Bounds, picture.Bounds));
    }

    /// <summary>
    /// Whether a picture that is no control's, drawn later on the same sheet, hides a control as a fault: it belongs to
    /// another element than the control's, and neither element holds the other.
    /// </summary>
    static bool CanHide(Mark picture, Mark control) => picture.Index > control.Index && picture.Control is null
        && !picture.IsArrow && picture.Sheet is not null && picture.Sheet == control.Sheet
        && picture.Element is { } element && control.Element is { } other && AreApart(element, other);

    /// <summary>
    /// Whether an arrow over words is a fault: it is on their sheet. Words in a list that it stands outside count too, as the
    /// player meets them where the list opens, before any scroll.
    /// </summary>
    static bool CanPointOver(Mark arrow, Mark word) => arrow.Sheet == word.Sheet;

    /// <summary>What else is drawn over the words where the other picture is, so that it hides nothing more there.</summary>
    static List<Mark> HidingFrom(Mark word, Mark over, List<Mark> pictures) => pictures.Where(picture =>
        picture != over && picture.Index > word.Index && picture.Bounds.Overlaps(word.Bounds)
        && picture.Bounds.Overlaps(over.Bounds)).ToList();

    /// <summary>Whether something drawn between two words hides the first, so that they are never seen over each other.</summary>
    bool IsHiddenBetween(Mark first, Mark second, List<Mark> pictures) => pictures.Any(picture =>
        picture.Index > first.Index && picture.Index < second.Index && Covered(first, picture) > MostHidden);

    /// <summary>Whether the market's camera can move far enough, within its bounds, for words to come out from under a bar.</summary>
    static bool CanScrollClear(Rect words, Rect bar)
    {
        if (PanAndZoom.instance is not { controlCamera: true, useBounds: true } camera)
            return false;

        var (position, half, perPixel) = (camera.Node.Position, Camera.View.Size / 2, Camera.View.Height / Screen.Height);
        return bar.Center.Y < Screen.Height / 2
            ? position.Y - (bar.Top - words.Y) * perPixel >= camera.Bounds.Y + half.Y
            : position.Y + (words.Top - bar.Y) * perPixel <= camera.Bounds.Top - half.Y;
    }

    /// <summary>Whether a picture belongs to the thing whose words it is drawn over, or to a part of it.</summary>
    static bool IsPartOf(Mark picture, Mark word) => word.Element is { } element
        && (picture.Element == element || (picture.Element is { } part && IsWithin(part, element)));

    static bool AreApart(Node one, Node other) => one != other && !IsWithin(one, other) && !IsWithin(other, one);

    static bool IsWithin(Node node, Node ancestor)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
            if (at == ancestor)
                return true;
        return false;
    }

    /// <summary>Where two words' letters meet by more than the slack across and down, if they do.</summary>
    string? Meeting(Mark one, Mark other)
    {
        if (!one.Bounds.Overlaps(other.Bounds))
            return null;

        // Measured along the first one's lines, which may stand at a slant.
        Rect? shared = null;
        foreach (var point in one.LocalPoints())
            if (other.HasLettersAt(Vector2.Transform(point, one.Item.Matrix)))
                shared = shared is { } known ? Union(known, Rect.Around(point, default)) : Rect.Around(point, default);

        var least = MostMeeting * PixelsPerCanvas / one.Scale;
        return shared is { } area && area.Width > least && area.Height > least
            ? At(Vector2.Transform(area.Center, one.Item.Matrix)) : null;
    }

    /// <summary>
    /// The share of a word's letters that lie under the opaque pixels of a picture, leaving out those that another picture
    /// hides already.
    /// </summary>
    float Covered(Mark word, Mark picture, List<Mark>? hidden = null)
    {
        var (under, all, reach) = (0, 0, Reach(picture));
        foreach (var line in word.Lines)
            foreach (var point in Points(line))
            {
                all++;
                if (reach.Any(shift => picture.IsOpaqueAt(point - shift, ink)) && hidden?.Any(other => other.IsOpaqueAt(point, ink)) != true)
                    under++;
            }

        return all == 0 ? 0 : (float)under / all;
    }

    /// <summary>
    /// How far from where it is drawn now a picture goes as it moves, on the screen: an arrow bobs over all that it swings
    /// across, whichever moment the picture was taken at.
    /// </summary>
    static Vector2[] Reach(Mark picture)
    {
        if (!picture.IsArrow || picture.Item.Node.Get<Bob>() is not { } bob)
            return [Vector2.Zero];

        const int Stops = 8;
        return [.. Enumerable.Range(0, Stops + 1).Select(stop =>
            Vector2.TransformNormal(bob.Rest + new Vector2(0, bob.Height * (2f * stop / Stops - 1)) - picture.Item.Node.LocalPosition,
                picture.Item.Matrix))];
    }

    /// <summary>Canvas pixels where both pictures are opaque.</summary>
    float Shared(Mark one, Mark other)
    {
        var both = one.Bounds.Intersect(other.Bounds);
        if (both.Width <= 0 || both.Height <= 0)
            return 0;

        var step = Step * Screen.Height / 960;
        var count = Points(both).Count(point => one.IsOpaqueAt(point, ink) && other.IsOpaqueAt(point, ink));
        return count * step * step / (PixelsPerCanvas * PixelsPerCanvas);
    }

    public static Rect OnScreen(Node node, Rect local) =>
        Rect.Between(Camera.WorldToScreen(node.ToWorld(local.Min)), Camera.WorldToScreen(node.ToWorld(local.Max)));

    public static Rect Union(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    static IEnumerable<Vector2> Points(Rect area)
    {
        var step = Step * Screen.Height / 960;
        for (var y = area.Y + step / 2; y < area.Top; y += step)
            for (var x = area.X + step / 2; x < area.Right; x += step)
                yield return new(x, y);
    }

    /// <summary>In the picture's pixels, counted from its top left corner, as a player points at them.</summary>
    public static string At(Vector2 screen) => $"({screen.X:0}, {Screen.Height - screen.Y:0})";

    /// <summary>Words or a picture as drawn, with what it belongs to.</summary>
    /// <param name="Sheet">The HUD, a window, a bubble on the map, or null for the market or the map.</param>
    sealed record Mark(DrawItem Item, int Index, Layer Layer, Node? Sheet, Rect Bounds, IReadOnlyList<Rect> Lines)
    {
        /// <summary>How opaque a picture is drawn where its sprite is opaque.</summary>
        public float Alpha => Item.Opacity * (Item.Node is Image image ? image.Color.A : 1);

        /// <summary>Below this, words are too faint to read and a picture too faint to hide anything.</summary>
        const float Visible = 0.5f;

        public bool IsWords => Item.Node is Label;
        public bool IsArrow => Sprite?.Name == "tutorial_arrow";

        /// <summary>
        /// The control that a picture is part of, if any: a widget that takes presses, or the tap area that a thing in
        /// the world holds beside its pictures.
        /// </summary>
        public Node? Control => Item.Node.Closest<IPressTarget>() as Node ?? TapArea;

        /// <summary>Whether a click on its picture stops there: it is a control's, or a bar's that blocks the pointer.</summary>
        public bool TakesClicks
        {
            get
            {
                for (Node? at = Item.Node; at is not null; at = at.Parent)
                    if (at is IPressTarget or Widget { BlocksPointer: true })
                        return true;
                return false;
            }
        }

        Collider? TapArea
        {
            get
            {
                for (var at = Item.Node.Parent; at is not null; at = at.Parent)
                {
                    if (at.Children.OfType<Collider>().FirstOrDefault(area => area.ActiveInTree) is { } area)
                        return area;
                    if (at.Components.Any(IsGames))
                        return null;
                }

                return null;
            }
        }

        /// <summary>The nearest view of the game that it is part of: a truck's trailer, a side icon, a quest card.</summary>
        public Node? Element
        {
            get
            {
                for (Node? at = Item.Node; at is not null; at = at.Parent)
                    if (at.Components.Any(IsGames))
                        return at;
                return null;
            }
        }

        /// <summary>Screen pixels to one unit of its own space.</summary>
        public float Scale => MathF.Sqrt(MathF.Abs(Item.Matrix.GetDeterminant()));

        /// <summary>Points along its lines of letters, in its own space.</summary>
        public IEnumerable<Vector2> LocalPoints()
        {
            var step = Step * Screen.Height / 960 / Scale;
            foreach (var line in ((Label)Item.Node).InkLines)
                for (var y = line.Y + step / 2; y < line.Top; y += step)
                    for (var x = line.X + step / 2; x < line.Right; x += step)
                        yield return new(x, y);
        }

        public bool HasLettersAt(Vector2 screen) =>
            Bounds.Contains(screen) && Matrix3x2.Invert(Item.Matrix, out var inverse) && Vector2.Transform(screen, inverse) is var local
            && ((Label)Item.Node).InkLines.Any(line => line.Contains(local));

        Sprite? Sprite => Item.Node switch
        {
            Image image => image.Sprite,
            SpriteNode node => node.Sprite,
            KitButton button => ButtonFace(button),
            _ => null,
        };

        /// <summary>The sprite that a button paints itself with, as it paints it.</summary>
        static Sprite ButtonFace(KitButton button)
        {
            var tone = button.Interactable && !button.LooksDisabled ? button.Tone : Tone.Grey;
            return Kit.Sprite($"kit_button_{tone.ToString().ToLowerInvariant()}{(button.IsPressed ? "_down" : "")}");
        }

        public static Mark? Of(DrawItem item, int index)
        {
            var layer = LayerOf(item.Node);
            if (layer >= Layer.Effects || item.Opacity < Visible)
                return null;

            var sheet = layer < Layer.Hud ? BubbleOf(item.Node) : SheetOf(item.Node);
            var clip = (item.Clip ?? Screen.Bounds).Intersect(Screen.Bounds);
            switch (item.Node)
            {
                case Label { Text: not "" } label when label.Color.A >= Visible:
                    var lines = label.InkLines.Select(line => line.Transform(item.Matrix).Intersect(clip))
                        .Where(line => line is { Width: > 0, Height: > 0 }).ToList();
                    return lines.Count == 0 ? null
                        : new Mark(item, index, layer, sheet, lines.Aggregate(Union), lines);
                case Image { Sprite: not null } image when image.Color.A >= Visible:
                    return Picture(image.PictureBounds);
                case KitButton button:
                    return Picture(button.LocalBounds);
                case SpriteNode { Sprite: not null } node when node.Color.A >= Visible && layer >= Layer.Navigation:
                    return Picture(node.LocalBounds);
                default:
                    return null;
            }

            Mark? Picture(Rect local) => local.Transform(item.Matrix).Intersect(clip) is { Width: > 0, Height: > 0 } bounds
                ? new Mark(item, index, layer, sheet, bounds, [])
                : null;
        }

        public bool IsOpaqueAt(Vector2 screen, Ink ink)
        {
            if (!Bounds.Contains(screen) || !Matrix3x2.Invert(Item.Matrix, out var inverse))
                return false;

            var local = Vector2.Transform(screen, inverse);
            return Item.Node switch
            {
                Image image => ink.IsOpaque(image.Sprite!, image.PictureBounds, image.BorderScale, local),
                KitButton button => ink.IsOpaque(Sprite!, button.LocalBounds, 1, local),
                SpriteNode node => ink.IsOpaque(node.Sprite!, node.LocalBounds, 1 / Engine.Drawing.Sprite.PixelsPerUnit, local),
                _ => false,
            };
        }

        public override string ToString() => Item.Node is Label label
            ? $"\"{label.Text.Replace('\n', ' ')}\" at {At(Bounds.Center)}"
            : $"{Sprite!.Name} of {Describe(Element ?? Control ?? Item.Node.Parent!)} at {At(Bounds.Center)}";

        static bool IsGames(Component component) => component.GetType().Namespace?.StartsWith("Curbside.Game", StringComparison.Ordinal) == true;

        static Layer LayerOf(Node node)
        {
            for (Node? at = node; at is not null; at = at.Parent)
                if (at.Layer is { } layer)
                    return layer;
            return Layer.Default;
        }

        /// <summary>The bubble on the map that it is part of, which stands over the map as a window does; else none.</summary>
        static Node? BubbleOf(Node node)
        {
            for (Node? at = node; at is not null; at = at.Parent)
                if (at.Components.Any(component => component is MapPopup))
                    return at;
            return null;
        }

        /// <summary>The HUD's canvas, or the window or presentation that is drawn as one on its canvas.</summary>
        static Node SheetOf(Node node)
        {
            var at = node;
            while (at.Parent is { } parent && parent is not Canvas)
                at = parent;
            return at.Parent is Canvas { Layer: Layer.Hud } canvas ? canvas : at;
        }

        /// <summary>The nearest name that a developer would know it by.</summary>
        static string Describe(Node node)
        {
            for (Node? at = node; at is not null; at = at.Parent)
            {
                if (at.Name != "")
                    return at.Name;
                if (at.Components.FirstOrDefault() is { } component)
                    return component.GetType().Name;
            }

            return node.GetType().Name;
        }
    }
}
