/*
 * Builds a mark's geometry from the triangles it lands on. Rebuild makes one Cut, calls Add for
 * each receiver it accepts, and calls ToMesh only if Count is not zero. Add brings each triangle
 * into the mark's space, drops those that turn away, trims the rest through ClipTo and has Fan
 * store what is left. The polygon lists are scratch space for one triangle, while vertices and
 * indices grow across receivers.
 */
namespace SecondGear.Engine;

partial class Mark
{
    /// <summary>The receivers' triangles clipped to the mark's box, gathered in the mark's space.</summary>
    sealed class Cut
    {
        readonly List<Vertex> vertices = [];
        readonly List<int> indices = [];
        readonly List<(Vector3 Place, Vector3 Normal)> polygon = [], clipped = [];

        public int Count => indices.Count;

        public void Add(Mesh receiver, in Matrix4x4 pose, Bounds box)
        {
            // The inverse transpose keeps normals perpendicular to the surface under uneven
            // scaling; a pose without an inverse is used as it is.
            var normalPose = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;
            var corners = receiver.Vertices;
            var order = receiver.Indices;
            for (int i = 0; i + 2 < order.Length; i += 3)
            {
                polygon.Clear();
                for (int corner = 0; corner < 3; corner++)
                {
                    var vertex = corners[order[i + corner]];
                    polygon.Add((Vector3.Transform(vertex.Position, pose), Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPose))));
                }
                // Facing comes from the winding, not the vertex normals. A triangle without area
                // must go first: normalising it gives NaN, which the LeastFacing comparison would
                // let through.
                var face = Vector3.Cross(polygon[1].Place - polygon[0].Place, polygon[2].Place - polygon[0].Place);
                // The projector looks along +z, so a face it sees points back along -z.
                if (face.LengthSquared() == 0 || -Vector3.Normalize(face).Z < LeastFacing) continue;
                for (int axis = 0; axis < 3 && polygon.Count >= 3; axis++)
                {
                    ClipTo(axis, box.Min[axis], keepAbove: true);
                    ClipTo(axis, box.Max[axis], keepAbove: false);
                }
                Fan();
            }
        }

        public Mesh ToMesh(Vector3 size)
        {
            var made = new Vertex[vertices.Count];
            for (int i = 0; i < made.Length; i++)
            {
                var vertex = vertices[i];
                // Across a width of 2, x = -1 gives u = 0 and x = 1 gives u = 1.
                var uv = new Vector2(vertex.Position.X / size.X + .5f, vertex.Position.Y / size.Y + .5f);
                made[i] = vertex with { Position = vertex.Position + vertex.Normal * Lift, Uv = uv };
            }
            return new(made, [.. indices]) { Name = "Mark" };
        }

        // One pass of Sutherland and Hodgman's clipping, against the plane at a height of one axis.
        void ClipTo(int axis, float height, bool keepAbove)
        {
            clipped.Clear();
            for (int i = 0; i < polygon.Count; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                float a = from.Place[axis] - height, b = to.Place[axis] - height;
                // Flipping both signs makes positive mean kept for either side.
                if (!keepAbove) (a, b) = (-a, -b);
                if (a >= 0) clipped.Add(from);
                if ((a >= 0) == (b >= 0)) continue;
                // The signs differ here, so the divisor is never zero: a = 3 and b = -1 put the
                // crossing at t = .75.
                float t = a / (a - b);
                clipped.Add((Vector3.Lerp(from.Place, to.Place, t), Vector3.Normalize(Vector3.Lerp(from.Normal, to.Normal, t))));
            }
            polygon.Clear();
            polygon.AddRange(clipped);
        }

        void Fan()
        {
            if (polygon.Count < 3) return;
            int first = vertices.Count;
            foreach (var (place, normal) in polygon) vertices.Add(new(place, normal));
            // A clipped triangle stays convex, so a fan covers it: four corners give 0, 1, 2 and
            // 0, 2, 3, each offset by first.
            for (int i = 1; i + 1 < polygon.Count; i++) indices.AddRange([first, first + i, first + i + 1]);
        }
    }
}
