namespace Reedwater.Platform;

/// <summary>Moves the bodies, keeps them out of walls and of each other, and raises trigger contacts.</summary>
sealed class Physics
{
    /// <summary>A body that moves farther than this in one step was placed there, and is not drawn on the way.</summary>
    const float LongestStride = 0.25f;

    /// <summary>The cosine of the widest angle between a body's way and a wall's side at which it walks into it head on.</summary>
    const float HeadOnIntoWall = 0.9f;

    /// <summary>How many of its radii a body's middle may be inside the end of a wall's side and still go round it.</summary>
    const float CornerEase = 1.6f;

    readonly LiveList<Body> bodies = new();
    readonly LiveList<Collider> triggers = new();
    readonly WallGrid walls = new();
    readonly List<Collider> nearby = new(32);
    readonly List<Rect> triggerBounds = new(64);
    readonly List<(Contact Kind, Body Body, Collider Other)> news = new(256);

    enum Contact { Enter, Stay, Exit, Bump }

    static Physics World => Fresh<Physics>.Value;

    public static void Add(Collider collider)
    {
        if (collider is Body body) World.bodies.Add(body);
        else if (collider.IsTrigger) World.triggers.Add(collider);
        else World.walls.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        if (collider is Body body)
        {
            World.bodies.Remove(body);
            body.Contacts.Clear();
            body.Node.Lag = Vector2.Zero;
        }
        else if (collider.IsTrigger)
        {
            World.triggers.Remove(collider);
            foreach (var other in World.bodies.Members) other.Contacts.Remove(collider);
        }
        else World.walls.Remove(collider);
    }

    public static void BeginStep()
    {
        foreach (var body in World.bodies.Members) body.Before = body.Node.Position;
    }

    public static void Simulate()
    {
        World.Move();
        World.FindContacts();
        World.Announce();
    }

    /// <summary>Draws each body between its last two positions, by how far the frame is into the next step.</summary>
    public static void Smooth(float progress)
    {
        foreach (var body in World.bodies.Members)
        {
            var stride = body.After - body.Before;
            bool walked = body.Node.Position == body.After && stride.Length() < LongestStride;
            body.Node.Lag = walked ? stride * (progress - 1) : Vector2.Zero;
        }
    }

    void Move()
    {
        var all = bodies.Members;
        foreach (var body in all)
        {
            body.Velocity /= 1 + body.Damping * Clock.Step;
            if (body.Velocity.LengthSquared() < 1e-8f) body.Velocity = Vector2.Zero;
            body.After = body.Node.Position;
            body.Solved = body.After + body.Offset + body.Velocity * Clock.Step;
        }
        for (int i = 0; i < all.Length; i++)
            for (int j = i + 1; j < all.Length; j++)
                Separate(all[i], all[j]);
        foreach (var body in all)
        {
            LeaveWalls(body);
            // A body at rest keeps its position to the bit; adding and taking off the offset would not.
            if (body.Solved != body.After + body.Offset) body.Node.Position = body.Solved - body.Offset;
            body.After = body.Node.Position;
        }
    }

    void Separate(Body a, Body b)
    {
        float reach = a.RoomRadius + b.RoomRadius, level = a.RoomReach + b.RoomReach;
        var apart = a.SolvedRoom - b.SolvedRoom;
        float height = apart.Y;
        // Between two upright capsules, the nearest points of their middles are level where the middles share a height.
        float above = apart.Y < 0 ? -1 : 1;
        apart.Y = above * MathF.Max(0, MathF.Abs(apart.Y) - level);
        float distance = apart.Length();
        if (distance >= reach) return;
        var normal = distance > 1e-6f ? apart / distance : new Vector2(0, above);
        float depth = reach - distance, share = b.Mass / (a.Mass + b.Mass);
        var (walkA, walkB) = (a.Velocity, b.Velocity);
        Push(a, b, normal, depth * share);
        Push(b, a, -normal, depth * (1 - share));
        if (level == 0) return;
        StepRoundSide(a, walkA, -apart.X, height, level);
        StepRoundSide(b, walkB, apart.X, -height, level);
    }

    /// <summary>
    /// A body that walks head on along a row into the upright side of another's room, in the outer half of its height,
    /// is turned up or down toward the nearer end until it is clear of it: one who walks along a row a little above or
    /// below a figure standing in it goes round him, as round a wall's corner, and only a meeting near the middle stops
    /// him.
    /// </summary>
    static void StepRoundSide(Body body, Vector2 walk, float toward, float height, float level)
    {
        float speed = walk.Length(), approach = walk.X * MathF.Sign(toward);
        if (speed == 0 || approach < HeadOnIntoWall * speed || MathF.Abs(height) < level / 2) return;
        float side = MathF.Sign(height);
        body.Solved.Y += side * approach * Clock.Step;
        body.Velocity += new Vector2(0, side * approach);
    }

    // Deepest first: that is always the face which the body leans on, and once it is out of that face it no longer
    // touches the corner of the next tile, on which it would snag.
    void LeaveWalls(Body body)
    {
        nearby.Clear();
        walls.Collect(Rect.Around(body.Solved, new(4 * body.Radius)), nearby);
        for (int pass = 0; pass < 4; pass++)
        {
            (Collider? Wall, float Depth, Vector2 Normal) deepest = (null, 1e-5f, default);
            foreach (var wall in nearby)
            {
                var (depth, normal) = wall.Overlap(wall.Center, body.Solved, body.Radius);
                if (depth > deepest.Depth) deepest = (wall, depth, normal);
            }
            if (deepest.Wall is null) return;
            if (pass == 0) SlideRoundCorner(body, deepest.Wall);
            Push(body, deepest.Wall, deepest.Normal, deepest.Depth);
        }
    }

    /// <summary>
    /// A body that walks head on at the side of a wall that stands a little into its way, with no other wall
    /// past that corner, is turned toward the corner until it clears it: one who walks along a lane with his disc over the
    /// edge of the row beside it, or at a gap a little off its middle, goes round the corner and on.
    /// </summary>
    void SlideRoundCorner(Body body, Collider wall)
    {
        var velocity = body.Velocity;
        float speed = velocity.Length();
        if (speed == 0 || !wall.EasesCorners) return;
        var ahead = MathF.Abs(velocity.X) >= MathF.Abs(velocity.Y)
            ? new Vector2(MathF.Sign(velocity.X), 0)
            : new Vector2(0, MathF.Sign(velocity.Y));
        float approach = Vector2.Dot(velocity, ahead);
        if (approach < HeadOnIntoWall * speed) return;
        var along = new Vector2(MathF.Abs(ahead.Y), MathF.Abs(ahead.X));
        var bounds = wall.Bounds;
        float near = MathF.Min(Vector2.Dot(bounds.Min, ahead), Vector2.Dot(bounds.Max, ahead));
        if (Vector2.Dot(body.Solved, ahead) > near) return;
        float low = Vector2.Dot(bounds.Min, along), high = Vector2.Dot(bounds.Max, along), at = Vector2.Dot(body.Solved, along);
        float side = at > (low + high) / 2 ? 1 : -1, corner = side > 0 ? high : low, inside = (corner - at) * side;
        if (inside > CornerEase * body.Radius || Vector2.Dot(velocity, along) * side < 0) return;

        // Just past the corner, just inside the side that it walks at.
        var past = along * (corner + side * 0.01f) + ahead * (near + 0.01f);
        foreach (var other in nearby)
            if (other != wall && other.Contains(past)) return;
        body.Solved += along * side * MathF.Min(approach * Clock.Step, inside + body.Radius + 0.001f);
        body.Velocity = velocity - ahead * approach + along * side * approach;
    }

    void Push(Body body, Collider by, Vector2 normal, float distance)
    {
        body.Solved += normal * distance;
        float approach = Vector2.Dot(body.Velocity, normal);
        if (approach >= 0) return;
        body.Velocity -= normal * approach;
        news.Add((Contact.Bump, body, by));
    }

    void FindContacts()
    {
        var all = triggers.Members;
        triggerBounds.Clear();
        foreach (var trigger in all) triggerBounds.Add(trigger.Bounds);
        foreach (var body in bodies.Members)
        {
            // Exits come first, so that stepping from one area into the next leaves the body in the new one.
            for (int i = body.Contacts.Count - 1; i >= 0; i--)
            {
                bool stays = body.Contacts[i].Touches(body);
                news.Add((stays ? Contact.Stay : Contact.Exit, body, body.Contacts[i]));
                if (!stays) body.Contacts.RemoveAt(i);
            }
            var bounds = body.Bounds;
            for (int i = 0; i < all.Length; i++)
            {
                if (!triggerBounds[i].Overlaps(bounds) || body.Contacts.Contains(all[i]) || !all[i].Touches(body)) continue;
                body.Contacts.Add(all[i]);
                news.Add((Contact.Enter, body, all[i]));
            }
        }
    }

    void Announce()
    {
        foreach (var (kind, body, other) in news)
        {
            if (!body.IsLive || !other.IsLive) continue;
            Tell(body, kind, other);
            if (kind != Contact.Bump) Tell(other, kind, body);
        }
        news.Clear();
    }

    static void Tell(Collider collider, Contact kind, Collider other)
    {
        foreach (var listener in collider.Node.Components)
        {
            if (!listener.IsLive) continue;
            try
            {
                switch (kind)
                {
                    case Contact.Enter: listener.OnTriggerEnter(other); break;
                    case Contact.Stay: listener.OnTriggerStay(other); break;
                    case Contact.Exit: listener.OnTriggerExit(other); break;
                    case Contact.Bump: listener.OnBump(other); break;
                }
            }
            catch (Exception error)
            {
                Log.Fault(error);
            }
        }
    }
}
