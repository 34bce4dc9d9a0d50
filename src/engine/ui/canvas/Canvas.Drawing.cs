namespace SecondGear.Engine;

// Gathering a canvas: a walk of its tree that notes every live graphic with its pose, alpha and clipping, and builds the batches
// again only when that note differs from the last one, so that a frame in which nothing moved costs one walk and no allocation.
partial class Canvas
{
    List<Entry> entries = [], next = [];
    List<Scope> scopes = [], nextScopes = [];
    readonly List<Graphic> drawn = [];
    readonly List<Strip> runs = [];
    UiVertex[] vertices = new UiVertex[256];
    bool isStale = true;

    /// <summary>What one entry of the walk puts on the screen: the graphic, the graphic only for the pointer, or a mask's stencil.</summary>
    enum Piece { Shown, Unseen, MaskWrite, MaskErase }

    /// <summary>The live graphics in drawing order, hidden mask graphics included, as the pointer tries them backwards.</summary>
    public IReadOnlyList<Graphic> Drawn => drawn;

    /// <summary>Walks the tree again; called before hit testing and drawing, after pending layouts have run.</summary>
    internal void Refresh()
    {
        if (Root == this && Mode == CanvasMode.Screen) Fit();
        next.Clear();
        nextScopes.Clear();
        nextScopes.Add(new(null, null, -1, 0));
        Walk(Node, Node.Parent is { } parent ? CanvasGroup.AlphaAt(parent) : 1, 0);
        if (Same(entries, next) && Same(scopes, nextScopes)) return;
        (entries, next) = (next, entries);
        (scopes, nextScopes) = (nextScopes, scopes);
        isStale = true;
        drawn.Clear();
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Piece is Piece.Shown or Piece.Unseen) drawn.Add(entries[i].Graphic);
        }
    }

    /// <summary>Adds this canvas's batches to a view, building its vertices first if anything changed.</summary>
    internal void Emit(View view)
    {
        if (isStale) Build();
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            view.Interface.Add(new(vertices, run.Start, run.Count, run.Texture, run.Material, run.Depth, run.Masking, IsWorld, ClipOf(run.Scope, view.Camera))
            {
                Grey = run.Grey,
            });
        }
    }

    /// <summary>The topmost graphic that takes the pointer at a screen point, seen through a camera.</summary>
    internal Graphic? HitAt(Camera camera, Vector2 screen)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Piece is Piece.MaskWrite or Piece.MaskErase || !entry.Graphic.RaycastTarget) continue;
            if (!CanvasGroup.InputAt(entry.Graphic.Node).Blocks || !Within(entry.Scope, camera, screen)) continue;
            if (entry.Graphic.Box.ScreenToLocal(camera, screen) is { } local && entry.Graphic.Hits(local)) return entry.Graphic;
        }
        return null;
    }

    void Clear()
    {
        entries.Clear();
        scopes.Clear();
        drawn.Clear();
        runs.Clear();
        isStale = true;
    }

    /// <summary>Stands the canvas before its camera so that it fills the view.</summary>
    void Fit()
    {
        Box.SizeDelta = Screen.Size;
        if (Camera is not { } camera) return;
        var eye = camera.Node;
        float halfHeight = camera.Orthographic ? camera.OrthographicSize : PlaneDistance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var position = eye.Position + eye.Forward * PlaneDistance;
        var rotation = eye.Rotation;
        if (Node.Position != position) Node.Position = position;
        if (Node.Rotation != rotation) Node.Rotation = rotation;
        Node.LocalScale = new(2 * halfHeight / Screen.Height);
    }

    void Walk(Node node, float alpha, int scope)
    {
        if (node.Get<CanvasGroup>() is { IsLive: true } group) alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        var graphic = node.Get<Graphic>() is { IsLive: true } live ? live : null;
        var mask = graphic != null && node.Get<Mask>() is { IsLive: true } found ? found : null;
        if (graphic != null) Note(graphic, mask is { ShowGraphic: false } ? Piece.Unseen : Piece.Shown, alpha, scope);
        int inner = scope;
        if (mask != null)
        {
            Note(graphic!, Piece.MaskWrite, 1, scope);
            nextScopes.Add(new(graphic, null, scope, nextScopes[scope].Depth + 1));
            inner = nextScopes.Count - 1;
        }
        if (node.Get<RectClip>() is { IsLive: true })
        {
            nextScopes.Add(new(null, node.GetOrAdd<Box>(), inner, nextScopes[inner].Depth));
            inner = nextScopes.Count - 1;
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsLive && child.Get<Canvas>() is not { IsLive: true }) Walk(child, alpha, inner);
        }
        if (mask != null) Note(graphic!, Piece.MaskErase, 1, scope);
    }

    void Note(Graphic graphic, Piece piece, float alpha, int scope) =>
        next.Add(new(graphic, piece, graphic.Version, graphic.Node.LocalToWorld, alpha, scope, graphic.Texture, graphic.Material, graphic.Grey));

    void Build()
    {
        isStale = false;
        runs.Clear();
        int used = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            // A clear graphic is there for the pointer only; a mask's stencil is drawn whatever its colour.
            if (entry.Piece == Piece.Unseen || (entry.Piece == Piece.Shown && (entry.Alpha <= 0 || entry.Graphic.Color.A <= 0))) continue;
            var mesh = entry.Graphic.Mesh.Vertices;
            if (mesh.Count == 0) continue;
            if (used + mesh.Count > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, used + mesh.Count));
            Transform(mesh, entry, used);
            AddRun(entry, used, mesh.Count);
            used += mesh.Count;
        }
    }

    void Transform(List<UiVertex> mesh, in Entry entry, int at)
    {
        bool stencil = entry.Piece != Piece.Shown;
        for (int i = 0; i < mesh.Count; i++)
        {
            var vertex = mesh[i];
            var color = vertex.Color;
            // A stencil is the shape of the mask's texture, whatever its colour or fade.
            byte a = stencil ? (byte)255 : (byte)(color.A * entry.Alpha);
            vertices[at + i] = vertex with { Position = Vector3.Transform(vertex.Position, entry.World), Color = color with { A = a } };
        }
    }

    void AddRun(in Entry entry, int start, int count)
    {
        var masking = entry.Piece switch
        {
            Piece.MaskWrite => Masking.Write,
            Piece.MaskErase => Masking.Erase,
            _ => scopes[entry.Scope].Depth > 0 ? Masking.Inside : Masking.None,
        };
        var run = new Strip(start, count, entry.Texture, entry.Material, scopes[entry.Scope].Depth, masking, entry.Scope, entry.Grey);
        if (runs.Count > 0 && masking is Masking.None or Masking.Inside && runs[^1].Joins(run))
            runs[^1] = runs[^1] with { Count = runs[^1].Count + count };
        else runs.Add(run);
    }

    PixelRect? ClipOf(int scope, Camera camera)
    {
        PixelRect? clip = null;
        for (int at = scope; at >= 0; at = scopes[at].Parent)
        {
            if (scopes[at].Clip is not { } box) continue;
            var rect = box.ScreenRect(camera);
            clip = clip is { } inner ? inner.Intersect(rect) : rect;
        }
        return clip;
    }

    bool Within(int scope, Camera camera, Vector2 screen)
    {
        for (int at = scope; at >= 0; at = scopes[at].Parent)
        {
            var (mask, clip, _, _) = scopes[at];
            if (clip != null && !clip.Contains(camera, screen)) return false;
            if (mask != null && !(mask.Box.ScreenToLocal(camera, screen) is { } local && mask.Hits(local))) return false;
        }
        return true;
    }

    static bool Same<T>(List<T> a, List<T> b) where T : IEquatable<T>
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
        {
            if (!a[i].Equals(b[i])) return false;
        }
        return true;
    }

    readonly record struct Entry(
        Graphic Graphic, Piece Piece, int Version, Matrix4x4 World, float Alpha, int Scope, Texture Texture, Material? Material, bool Grey);

    /// <summary>A stretch of the tree inside one more mask or clip than the stretch it lies in.</summary>
    readonly record struct Scope(Graphic? Mask, Box? Clip, int Parent, int Depth);

    /// <summary>Vertices that can be drawn as one batch.</summary>
    readonly record struct Strip(int Start, int Count, Texture Texture, Material? Material, int Depth, Masking Masking, int Scope, bool Grey)
    {
        public bool Joins(Strip next) =>
            Masking == next.Masking && Texture == next.Texture && Material == next.Material && Scope == next.Scope && Grey == next.Grey
            && Start + Count == next.Start;
    }
}

/// <summary>Puts every live canvas into the views of the cameras that draw it, in drawing order.</summary>
sealed class Drawing : IDrawSource
{
    static readonly Drawing Instance = new();
    static readonly List<Canvas> Order = [];
    static bool joined;

    static Drawing() => App.Stopped += () => joined = false;

    internal static void Join()
    {
        if (joined) return;
        joined = true;
        Renderer.Join(Instance);
    }

    /// <summary>Runs pending layouts and walks every live canvas, so that what the pointer finds is what is drawn next.</summary>
    internal static void RefreshAll()
    {
        Layout.RunPending();
        var live = Canvas.All;
        for (int i = 0; i < live.Count; i++) live[i].Refresh();
    }

    public void Collect(View view)
    {
        Layout.RunPending();
        Canvas.InDrawingOrder(view.Camera, Order);
        for (int i = 0; i < Order.Count; i++)
        {
            Order[i].Refresh();
            Order[i].Emit(view);
        }
    }
}
