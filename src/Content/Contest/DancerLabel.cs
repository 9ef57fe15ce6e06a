using Content.Figure;
using Engine.Rendering;
using Engine.UI;

namespace Content.Contest;

/// <summary>
/// A piece of the interface that stays with a dancer, at one size however far she is, and waits at the edge while she is
/// out of view. Its parent must fill the screen.
/// </summary>
public sealed class DancerLabel : GameFollowName
{
    public DancerLabel() => m_TargetFollowName = Bones.Pelvis;

    /// <summary>The part of the screen that it keeps to, in shares of it.</summary>
    public Rect Range { get; init; } = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>How far it stands from the point that it keeps to the range, in canvas units.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>
    /// How far, in canvas units, she may sway from where the point that it keeps to holds, across and up or down, before
    /// she carries it along, so that it holds still beside her while she springs on the spot. None by default.
    /// </summary>
    public Vector2 Slack { get; init; }

    /// <summary>
    /// While this gives a shift, it keeps to that from her chin, where her head's bone lies, in place of its own, and
    /// may use the whole screen.
    /// </summary>
    public Func<Vector2?> Aside { get; init; } = () => null;

    /// <summary>
    /// While this gives a shift, in canvas units, and the width that what it holds takes to the right of that at its own
    /// size, it stands on the screen's foot below her, that shift from under her middle; where the screen leaves less
    /// than that width there, what it holds stands smaller, as <see cref="ScaleNow"/> says, down to
    /// <see cref="LeastScale"/>, and beyond that it stands as far right as leaves its width on the screen.
    /// </summary>
    public Func<(Vector2 Shift, float Width)?> Underfoot { get; init; } = () => null;

    /// <summary>
    /// The other dancers, whose faces it keeps off by rising as far as its range lets it, given by filling the list it is
    /// handed, and the box that what it holds takes about the point that it keeps to, in canvas units, as its own shift
    /// places it. None by default.
    /// </summary>
    public (Action<List<Transform>> Dancers, Rect Box)? ClearOf { get; init; }

    /// <summary>
    /// What it holds takes about the point that it keeps to now, as the box that it keeps off the faces with does at
    /// its largest; none while it holds nothing. None by default.
    /// </summary>
    public Func<Rect?> Held { get; init; } = () => null;

    /// <summary>
    /// Whether, while she stands beyond its range's side towards which what it holds grows, it waits at that side of
    /// the screen grown the other way, in from the edge, and no bigger than what it holds, so that it stands over her
    /// and not beside whoever stands nearest the edge.
    /// </summary>
    public bool WaitsInward { get; init; }

    /// <summary>
    /// The pieces of the interface that what it holds keeps off as it keeps off the faces, given by filling the list it
    /// is handed with their boxes, in canvas units from the screen's lower left corner. None by default.
    /// </summary>
    public Action<List<Rect>> Keep { get; init; } = _ => { };

    /// <summary>How far in from the screen's side, in canvas units, what it holds waits while she is beyond that side.</summary>
    const float EdgeMargin = 16;

    /// <summary>
    /// How far, in canvas units, what it holds keeps from a piece at the screen's side that it has stepped in past: its
    /// tail out towards her, and half its margin.
    /// </summary>
    const float InwardMargin = OutReach + EdgeMargin / 2;

    /// <summary>How far, in canvas units, its tail out towards her reaches beyond the side of what it holds.</summary>
    const float OutReach = 26;

    /// <summary>How far beside the point, in canvas units, the corner of what it holds stands when it stands right over her.</summary>
    const float NearShift = 16;

    /// <summary>
    /// The box of a panel that rises from the screen's foot, in canvas units from its lower left corner, which what it
    /// holds keeps above where it stands over the panel's width; empty where there is none.
    /// </summary>
    public Func<Rect> Floor { get; init; } = () => default;

    /// <summary>
    /// How high above the screen's foot, in canvas units, what it holds must keep across the span given: over the panel
    /// that rises there, where the span lies over its width, and else nowhere, so that beside a panel as wide as the
    /// chat's it keeps to the corner below a piece at the side, where lifted by the panel it lay over that piece.
    /// </summary>
    float FloorAt(float from, float to)
    {
        var panel = Floor();
        return panel.IsEmpty || to <= panel.X || from >= panel.XMax ? 0 : float.Max(0, panel.YMax);
    }

    /// <summary>The shift that it keeps to now.</summary>
    public Vector2 ShiftNow { get; private set; }

    /// <summary>Whether it stands on the screen's foot now, as <see cref="Underfoot"/> says, away from her head.</summary>
    public bool UnderfootNow { get; private set; }

    /// <summary>
    /// How much smaller than its own size what it holds stands now: on the screen's foot below her where the room right
    /// of her is short, as on a squarer screen, or above a piece at the screen's side where there is room for it only
    /// smaller; 1 elsewhere.
    /// </summary>
    public float ScaleNow { get; private set; } = 1;

    /// <summary>The smallest that what it holds stands, for its own size.</summary>
    const float LeastScale = 0.8f;

    /// <summary>
    /// Whether it stands away from her head now: on the screen's foot, kept inside its range or above the faces about
    /// her further from her than half its shift, as when she has left the picture, or nearer another face than hers.
    /// </summary>
    public bool AwayNow { get; private set; }

    /// <summary>
    /// Whether she stands wholly beyond the side of the screen at which it waits, or behind a piece of the interface
    /// there, its corner that grows from her being on that side, so that what points out over that edge points her way.
    /// </summary>
    public bool OutNow { get; private set; }

    /// <summary>
    /// Whether what it holds waits above a piece at the screen's side where there is room for it only with its
    /// portrait, at its far upper corner, come down beside that corner, as far further out and lower as
    /// <see cref="Tuck"/> says.
    /// </summary>
    public bool TuckedNow { get; private set; }

    /// <summary>
    /// How much further out, in canvas units, the portrait at the far upper corner of what it holds stands while it is
    /// tucked, and how much lower: its top then stands about as high as the top of what it holds.
    /// </summary>
    public static readonly Vector2 Tuck = new(21, 20);

    (SceneObject Of, Transform Bone)? head;

    /// <summary>While she stands behind the camera, whether she went behind it off the picture's right.</summary>
    bool? behind;

    protected override void OnEnable() => RenderSystem.Current.BeforeCamera += Follow;

    protected override void OnDisable() => RenderSystem.Current.BeforeCamera -= Follow;

    // The camera paths also move in the late update, so following there would trail them by a frame.
    protected override void OnLateUpdate() { }

    void Follow(Camera _)
    {
        if (GameCameraAniControl.mainCamera.OrNull() is not { } eye || m_FollowParent.OrNull() is not { } follow)
            return;
        var screen = ((RectTransform)Transform.Parent!).Rect.Size;
        if (Underfoot() is var (under, width))
        {
            var below = eye.WorldToViewportPoint(follow.Transform.Position);
            if (below.Z <= 0)
                return;
            // Smaller where the room right of her is short, so that it keeps its place beside her feet, where held
            // back towards her its tail came onto her shoes.
            ScaleNow = float.Clamp((screen.X * (1 - below.X) - under.X) / width, LeastScale, 1);
            SceneObject.At(
                new(Math.Clamp(below.X, 0, 1 - (under.X + width * ScaleNow) / screen.X), 0),
                under.X,
                under.Y + FloorAt(0, screen.X)
            );
            (ShiftNow, UnderfootNow, AwayNow, OutNow, TuckedNow, glided) = (under, true, true, false, false, null);
            return;
        }
        ScaleNow = 1;
        var aside = Aside();
        var point = aside is null ? follow.Transform.Position + m_OffsetPos : Head(follow).Position;
        var seen = eye.WorldToViewportPoint(point);
        // Behind the camera, head and all, as while the other side dances, she counts as beyond the side of the
        // picture that she stood off as she went behind it, where what keeps off the faces waits; else it would stay where it was,
        // pointing at whoever comes.
        if (seen.Z > 0)
            behind = null;
        else if (ClearOf is not null && aside is null && eye.WorldToViewportPoint(Head(follow).Position).Z <= 0)
            seen = new(
                (behind ??= Vector3.Dot(point - eye.Transform.Position, eye.Transform.Right) > 0) ? 2 : -1,
                0.5f,
                1
            );
        if (seen.Z <= 0)
            return;
        if (aside is not null || ClearOf is not var (fill, box))
        {
            var (range, shift) = aside is { } beside ? (new Rect(0, 0, 1, 1), beside) : (Range, Shift);
            var (away, _) = Placed(eye, follow, seen.AsVector2(), range, screen, shift, null, shift.Length() / 2);
            (ShiftNow, UnderfootNow, AwayNow, OutNow, TuckedNow, glided) = (shift, false, away, false, false, null);
            return;
        }
        // Filled afresh each frame into lists kept for them, so that following allocates nothing.
        around.Clear();
        fill(around);
        kept.Clear();
        Keep(kept);
        var at = Slackened(seen.AsVector2(), screen);
        // Once waiting at a side, it waits there until she is back within its range by the slack, so that it does
        // not go to and fro as she sways across the range's edge.
        var inside = Slack.X / screen.X;
        var side =
            at.X < Range.X ? -1
            : at.X > Range.XMax ? 1
            : waited < 0 && at.X < Range.X + inside || waited > 0 && at.X > Range.XMax - inside ? waited
            : 0;
        waited = Transform.Children.Count == 0 ? 0 : side;
        if (side != 0)
        {
            // Beyond its range to a side, at the picture's edge, behind the pieces there or out of the picture, she
            // has no place beside her head that stands clear of her neighbours: it waits at that side of the screen, as
            // high as her head where that is clear, else lower, where it reads as coming from her and not from whoever
            // stands at its range's edge.
            var edge =
                side < 0 ? (EdgeMargin - Shift.X - box.X) / screen.X : 1 - (EdgeMargin + Shift.X + box.XMax) / screen.X;
            var foot = (EdgeMargin - Shift.Y - box.Y) / screen.Y;
            var (waiting, reach) = (Shift, box);
            // Where it is asked to, on the side that it grows towards it grows in from the edge, as big as what it
            // holds, over her as she stands half out of the picture.
            if (WaitsInward && Held() is { } held && side < 0 == Shift.X < 0)
            {
                (waiting, reach) =
                    Shift.X < 0
                        ? (Shift with { X = NearShift }, held with { X = -held.XMax })
                        : (Shift with { X = -NearShift }, held);
                edge =
                    Shift.X < 0
                        ? (EdgeMargin - waiting.X - reach.X) / screen.X
                        : 1 - (EdgeMargin + waiting.X + reach.XMax) / screen.X;
                foot = (EdgeMargin - waiting.Y - reach.Y) / screen.Y;
            }
            Placed(eye, follow, at, new(edge, foot, 0, Range.YMax - foot), screen, waiting, reach, 0);
            // Where a piece there leaves it no room below it, as an open layer of effects does over the chat's panel
            // on a squarer screen, it waits above that piece, where it would lie over the piece's foot or be lifted
            // into it by the panel; where there is no room above it either, it steps in past it, towards the middle,
            // while that reads as hers. It shows no tail below it there, so its tail's band needs no room. Where her
            // face lies behind a piece there, as behind the effects' column, it waits above that piece too, nearer
            // her height than below it on the floor, where it stood pointing at no one, and else below it, its tail
            // out towards her; where the panel lifts it into the piece there, as on a wide screen, it steps in past
            // the piece. The pieces that lie against one another, as the effects' tabs and the layer open beside
            // them, count as one, where stepping in past the layer alone left it over the tabs.
            var hiding = Hiding(eye, follow, screen);
            var (raised, inward, tucked) = (false, false, false);
            var blocked = Over(placedCorner, reach);
            if ((blocked ?? hiding) is { } first)
            {
                var piece = Whole(first);
                var (besidePoint, besideRange) = (placedPoint, placedRange);
                var whole = new Rect(reach.X, 0, reach.Width, (Held() ?? reach).YMax);
                // Room there is scarce, so it keeps half its margin from the piece and from the screen's top. Where
                // that leaves too little, as over the column on a 16:10 screen, its portrait comes down beside its
                // top corner, further out; where even that leaves too little, as for a picture over the column on a
                // 16:9 screen, it stands as much smaller as fits there, where with a quarter of its margin it stood
                // all but against the screen's top and the column.
                const float margin = EdgeMargin / 2;
                foreach (var squeeze in (ReadOnlySpan<int>)[0, 1, 2])
                {
                    var scale =
                        squeeze < 2
                            ? 1
                            : float.Clamp((screen.Y - piece.YMax - 2 * margin + Tuck.Y) / whole.YMax, LeastScale, 1);
                    if (squeeze == 2 && scale == 1)
                        continue;
                    var sized = new Rect(whole.Min * scale, whole.Size * scale);
                    var shown =
                        squeeze == 0
                            ? sized
                            : sized with
                            {
                                X = waiting.X < 0 ? sized.X - Tuck.X : sized.X,
                                Width = sized.Width + Tuck.X,
                                Height = sized.Height - Tuck.Y,
                            };
                    var above = (piece.YMax + margin - waiting.Y) / screen.Y;
                    var top = 1 - (margin + waiting.Y + shown.YMax) / screen.Y;
                    // Made as small as just fits, it fits to the rounding of a float.
                    if ((above - top) * screen.Y > 0.01f)
                        continue;
                    // Just above the piece, else, where that lies just above a head not hers, as above the column
                    // while the camera shows her neighbours beside it, as high as the screen lets it.
                    foreach (var height in (ReadOnlySpan<float>)[above, top])
                    {
                        Placed(eye, follow, at, new(edge, height, 0, 0), screen, waiting, shown, 0);
                        var there = new Rect(placedCorner + shown.Min, shown.Size);
                        raised = !Covers(eye, follow, there, screen) && !OverAHead(eye, follow, there, screen);
                        if (raised)
                            break;
                    }
                    if (raised)
                    {
                        (tucked, ScaleNow) = (squeeze > 0, scale);
                        break;
                    }
                }
                if (!raised && blocked is not null)
                {
                    edge =
                        side < 0
                            ? (piece.XMax + InwardMargin - waiting.X - reach.X) / screen.X
                            : (piece.X - InwardMargin - waiting.X - reach.XMax) / screen.X;
                    Placed(eye, follow, at, new(edge, foot, 0, Range.YMax - foot), screen, waiting, reach, 0);
                    // Out of sight, its tail out towards her says whose it is.
                    inward =
                        Over(placedCorner, reach) is null
                        && (
                            hiding is not null
                            || NearestIsHers(eye, follow, around, placedCorner + new Vector2(reach.XMax, 0), screen)
                        );
                }
                if (!raised && !inward)
                    Placed(eye, follow, besidePoint / screen, besideRange, screen, waiting, reach, 0);
            }
            Settle(
                eye,
                follow,
                screen,
                at,
                waiting,
                away: true,
                choice: -1,
                outward: hiding is not null || !inward && Beyond(eye, follow, screen, waiting),
                tucked
            );
            return;
        }
        // Beside her head, on its own side; else, where her neighbours stand close on that side, with its corner right
        // over her head; else on her other side: wherever it keeps its tail, that being hers, the place that it stood
        // at last tried first, so that it does not go back and forth between two that serve. Where none does, it
        // keeps to its usual place, its tail still hers, while no face or button moved it there and hers is the
        // nearest face, as while she leaps above its range, so that it does not hop aside and back with each jump nor
        // lose its tail at each spring; else, or where it stood right over her last, it stands without one right over
        // her, nearer her than beside her.
        var over = Shift with
        {
            X = float.Sign(Shift.X) * NearShift,
        };
        ReadOnlySpan<(Vector2, Rect, Rect)> places =
        [
            (Shift, Range, box),
            (over, Range, box),
            (Shift with { X = -Shift.X }, Range with { X = 1 - Range.XMax }, box with { X = -box.XMax }),
        ];
        for (var tried = 0; tried < places.Length; tried++)
        {
            var choice =
                tried == 0 ? Math.Max(0, chosen)
                : tried <= chosen ? tried - 1
                : tried;
            var (shift, range, reach) = places[choice];
            if (!Placed(eye, follow, at, range, screen, shift, reach, Shift.Length() / 2).Away)
            {
                Settle(eye, follow, screen, at, shift, away: false, choice);
                return;
            }
        }
        var (elsewhere, pushed) = Placed(eye, follow, at, Range, screen, Shift, box, float.MaxValue);
        var still = elsewhere || pushed || chosen == 1 ? over : Shift;
        if (still == over)
            Placed(eye, follow, at, Range, screen, over, box, 0);
        Settle(eye, follow, screen, at, still, away: still == over, choice: still == over ? 1 : 0);
    }

    /// <summary>
    /// How fast, in canvas units a second, she may move across the screen and still count as swaying on the spot; as
    /// the camera sweeps past her, or she dances along, the point that it keeps to goes with her.
    /// </summary>
    const float SwaySpeed = 360;

    /// <summary>
    /// Where the point that it keeps to holds, in canvas units, and where she was seen then, and when: while nothing is
    /// held, none.
    /// </summary>
    (Vector2 Held, Vector2 Her, float At)? slackened;

    /// <summary>
    /// Where, in shares of the screen, the point that it keeps to stands for her seen where given: held where it was
    /// while she sways slowly within the slack about it, carried along at the slack's edge as she goes further, and
    /// carried with her as she moves faster or the camera swings past her at once; with her at once where the camera
    /// cuts to another view or nothing is held.
    /// </summary>
    Vector2 Slackened(Vector2 seen, Vector2 screen)
    {
        var her = seen * screen;
        var held = her;
        // Where the camera swings past her at once, the point keeps where it held about her, where it went to her at
        // once and leapt as far again as the slack beyond her own move; only where it cuts to another view, it goes to
        // her.
        if (
            Transform.Children.Count > 0
            && slackened is var (was, before, then)
            && Vector2.Distance(before, her) <= SlackCutStep
        )
        {
            var step = her - before;
            if (step.Length() > SwaySpeed * (Time.Now - then))
                was += step;
            held = Vector2.Clamp(was, her - Slack, her + Slack);
        }
        slackened = Transform.Children.Count == 0 ? null : (held, her, Time.Now);
        return held / screen;
    }

    /// <summary>How fast, in canvas units a second, what it holds goes from one place about her to another.</summary>
    const float GlideSpeed = 540;

    /// <summary>How far, in canvas units, she may move from one frame to the next while the camera flies, not cuts.</summary>
    const float CutStep = 60;

    /// <summary>
    /// How far, in canvas units, she may move from one frame to the next and the point that it keeps to keep its place
    /// about her: as the camera swings past her crew at once she moves some 60, and where it cuts to another view, much
    /// further.
    /// </summary>
    const float SlackCutStep = 90;

    /// <summary>At which side of the screen it waited last, -1 for the left and 1 for the right, or 0 for none.</summary>
    int waited;

    /// <summary>Which of the places beside her it stood at last, or -1 for none.</summary>
    int chosen = -1;

    /// <summary>
    /// Where the middle of what it holds stood when it was last stood, in canvas units, and when; where the point that
    /// it kept to stood then, in which range; and where she was seen: while nothing is held, none.
    /// </summary>
    (Vector2 Middle, float At, Vector2 Point, Rect Range, Vector2 Her)? glided;

    /// <summary>
    /// Moves what it holds from where it stood towards where it has just been stood, carried as far as the point that
    /// it keeps to has moved within one range, no faster than it glides, where on the way it covers no face but hers
    /// and no piece that it keeps off, else across or up and down alone, else holding while where it stands stays
    /// clear; else, or where the camera has cut away, it goes there at once. On the way it stands away from her.
    /// </summary>
    void Settle(
        Camera eye,
        SceneObject follow,
        Vector2 screen,
        Vector2 her,
        Vector2 shift,
        bool away,
        int choice,
        bool outward = false,
        bool tucked = false
    )
    {
        TuckedNow = tucked;
        // Nothing held, it keeps to no place for what comes next.
        chosen = Transform.Children.Count == 0 ? -1 : choice;
        her *= screen;
        var middle = placedCorner + placedBox.Center;
        // What pops up stands where it belongs at once, where it glided there from where the largest would stand.
        var from = glided;
        glided = Transform.Children.Count == 0 ? null : (middle, Time.Now, placedPoint, placedRange, her);
        (ShiftNow, UnderfootNow, AwayNow, OutNow) = (shift, false, away, outward);
        if (Transform.Children.Count == 0 || from is not var (was, then, point, range, seen))
            return;
        var carried = was + (range == placedRange ? placedPoint - point : Vector2.Zero);
        // Asked again in the same frame, for another camera, it has no time to glide and stands where it stood.
        var (way, step) = (middle - carried, GlideSpeed * (Time.Now - then));
        if (way.Length() <= float.Max(step, 0.5f) || Vector2.Distance(seen, her) > CutStep)
            return;
        // Where the way on passes over a face or a button, it goes on across or up and down alone, else it holds
        // where it was while that stays clear.
        var next = carried;
        foreach (
            var on in (ReadOnlySpan<Vector2>)
                [
                    way * (step / way.Length()),
                    new(float.Clamp(way.X, -step, step), 0),
                    new(0, float.Clamp(way.Y, -step, step)),
                    Vector2.Zero,
                ]
        )
            if (!Covers(eye, follow, BoxAbout(carried + on, outward ? shift.X : 0), screen))
            {
                next = carried + on;
                break;
            }
        // Where it can go on no way and a piece that it keeps off stands across the straight way there, as the
        // column between the screen's foot and the room above it, it would hold where it was for good: it goes there
        // at once.
        if (
            next == carried
            && (Covers(eye, follow, BoxAbout(next, outward ? shift.X : 0), screen) || PieceAcross(carried, middle))
        )
            return;
        glided = (next, Time.Now, placedPoint, placedRange, her);
        var corner = next - placedBox.Center;
        SceneObject.At(Vector2.Zero, corner.X, corner.Y);
        // On its way about a side of the screen it still points out towards her.
        (AwayNow, OutNow) = (true, outward);
    }

    /// <summary>
    /// Whether she stands on the stage with her face wholly beyond the side of the screen that what it holds, at the
    /// shift given, grows in from: the left one where it grows to the right of its point. Off the stage, as while the
    /// other side provokes, she is nowhere beyond it.
    /// </summary>
    bool Beyond(Camera eye, SceneObject follow, Vector2 screen, Vector2 shift)
    {
        foreach (var dancer in around)
            if (follow.Transform.IsChildOf(dancer))
                return dancer.SceneObject.ActiveInHierarchy
                    && Face(eye, dancer, screen) is { } face
                    && (shift.X > 0 ? face.XMax < 0 : face.X > screen.X);
        return false;
    }

    /// <summary>
    /// The piece that it keeps off behind which the middle of her face lies, out of sight as if beyond the screen's
    /// side, or which stands at that side at her height while she is beyond it, in canvas units; none where there is
    /// none, so that it waits on the same side of that piece whether she stands behind it or just beyond.
    /// </summary>
    Rect? Hiding(Camera eye, SceneObject follow, Vector2 screen)
    {
        foreach (var dancer in around)
            if (
                follow.Transform.IsChildOf(dancer)
                && dancer.SceneObject.ActiveInHierarchy
                && Face(eye, dancer, screen) is { } face
            )
                foreach (var piece in kept)
                    if (piece.Contains(face.Center with { X = float.Clamp(face.Center.X, 0, screen.X - 1) }))
                        return Whole(piece);
        return null;
    }

    /// <summary>
    /// A piece that it keeps off with those that lie against it, as the effects' tabs and the layer open beside them,
    /// as one box.
    /// </summary>
    Rect Whole(Rect piece)
    {
        foreach (var other in kept)
            if (other.Overlaps(piece))
                piece = Rect.Between(Vector2.Min(piece.Min, other.Min), Vector2.Max(piece.Max, other.Max));
        return piece;
    }

    /// <summary>
    /// The first piece that it keeps off which the box given, about the corner given, lies over, in canvas units; none
    /// where it lies over none.
    /// </summary>
    Rect? Over(Vector2 corner, Rect box)
    {
        var at = new Rect(corner + box.Min, box.Size);
        foreach (var piece in kept)
            if (piece.Overlaps(at))
                return piece;
        return null;
    }

    /// <summary>
    /// The box that what it holds takes, in canvas units, with its middle at a point; with its tail out from the side
    /// nearest her, that side being the right one for a shift to the left, where a shift is given.
    /// </summary>
    Rect BoxAbout(Vector2 middle, float outwardOf = 0)
    {
        var box = new Rect(middle - placedBox.Size / 2, placedBox.Size);
        return outwardOf == 0 ? box
            : outwardOf < 0 ? box with { Width = box.Width + OutReach }
            : box with { X = box.X - OutReach, Width = box.Width + OutReach };
    }

    /// <summary>
    /// Whether what it holds, going straight from one middle to another, in canvas units, passes over a piece that it
    /// keeps off.
    /// </summary>
    bool PieceAcross(Vector2 from, Vector2 to)
    {
        for (var step = 1; step < 8; step++)
            foreach (var piece in kept)
                if (piece.Overlaps(BoxAbout(Vector2.Lerp(from, to, step / 8f))))
                    return true;
        return false;
    }

    /// <summary>
    /// Whether a box, in canvas units, lies just above a face but hers, within a face's height of it, where it reads as
    /// that dancer's words, as above the column while a neighbour stands half behind it. Over a face that a piece that
    /// it keeps off hides whole, as a neighbour's behind the column, it reads as hers.
    /// </summary>
    bool OverAHead(Camera eye, SceneObject follow, Rect at, Vector2 screen)
    {
        foreach (var dancer in around)
            if (
                dancer.SceneObject.ActiveInHierarchy
                && !follow.Transform.IsChildOf(dancer)
                && Face(eye, dancer, screen) is { } face
                && (face with { Y = face.YMax, Height = face.Height * 0.8f }).Overlaps(at)
                && !HiddenWhole(face)
            )
                return true;
        return false;
    }

    /// <summary>Whether a piece that it keeps off hides a face, in canvas units, whole.</summary>
    bool HiddenWhole(Rect face)
    {
        foreach (var piece in kept)
            if (piece.Contains(face.Min) && piece.Contains(face.Max))
                return true;
        return false;
    }

    /// <summary>
    /// Whether a box, in canvas units, lies over a face but hers, over a piece that it keeps off or below the floor, as
    /// over the chat's panel rising under it.
    /// </summary>
    bool Covers(Camera eye, SceneObject follow, Rect at, Vector2 screen)
    {
        if (at.Y < FloorAt(at.X, at.XMax) - 0.5f)
            return true;
        foreach (var dancer in around)
            if (
                dancer.SceneObject.ActiveInHierarchy
                && !follow.Transform.IsChildOf(dancer)
                && Face(eye, dancer, screen) is { } face
                && face.Overlaps(at)
            )
                return true;
        foreach (var piece in kept)
            if (piece.Overlaps(at))
                return true;
        return false;
    }

    /// <summary>
    /// Where the last place tried stood the corner of what it holds, in canvas units from the screen's lower left
    /// corner; the box that what it holds takes about that corner; and the point that it kept to, before it cleared the
    /// faces, and in which range.
    /// </summary>
    Vector2 placedCorner,
        placedPoint;

    Rect placedBox,
        placedRange;

    /// <summary>
    /// Stands it at the point in its range nearest to where she is seen, in shares of the screen, and, while it keeps
    /// off the faces with the box given, cleared of them; and says whether it stands away from her there, moved further
    /// than the slack given or nearer another face than hers, and whether a face or a piece of the interface moved it.
    /// </summary>
    (bool Away, bool Pushed) Placed(
        Camera eye,
        SceneObject follow,
        Vector2 seen,
        Rect range,
        Vector2 screen,
        Vector2 shift,
        Rect? box,
        float slack
    )
    {
        var corner = new Vector2(range.X, range.Y);
        var point = Vector2.Clamp(seen, corner, corner + range.Size);
        var clamped = point;
        if (box is { } reach)
            point = Cleared(eye, follow, around, point, range, screen, shift, reach);
        var lowest = point.Y * screen.Y + shift.Y + (ClearOf?.Box.Y ?? 0);
        // Over the floor, what it holds now counts, not the largest.
        var spans = Held() ?? box ?? ClearOf?.Box ?? default;
        var across = point.X * screen.X + shift.X + spans.X;
        var floor = FloorAt(across, across + spans.Width);
        var shown = shift with { Y = shift.Y + float.Max(0, floor - lowest) };
        SceneObject.At(point, shown.X, shown.Y);
        (placedCorner, placedPoint, placedBox, placedRange) = (
            point * screen + shown,
            clamped * screen,
            box ?? default,
            range
        );
        var moved = ((point - seen) * screen).Length();
        var away =
            moved > slack
            || box is not null && !NearestIsHers(eye, follow, around, point * screen + shown + TipOf(shift), screen);
        return (away, point != clamped);
    }

    /// <summary>
    /// Where, in shares of the screen, the point must stand for the box to clear every face but hers, and what it keeps
    /// off: risen as little as it can, no higher than the range's top; and where a face stands there still, moved aside
    /// from it, towards the side that the box grows to, no further than the range's edge; and where a face stands there
    /// still, lowered below it, no lower than the range's foot or the floor. In a range with no width, it goes below a
    /// face where that is the shorter way.
    /// </summary>
    Vector2 Cleared(
        Camera eye,
        SceneObject follow,
        List<Transform> dancers,
        Vector2 point,
        Rect range,
        Vector2 screen,
        Vector2 shift,
        Rect box
    )
    {
        // Each face that it meets moves it past that one; one move can meet another face. Once it has had to go below
        // a face, at a corner of its range where a head rises past the range's top, it rises no more.
        var lowered = false;
        var portraitTop = (Held() ?? box).YMax;
        // It goes no lower than the floor lets it stand, where it would be lifted back over what it went below.
        var spans = Held() ?? box;
        var across = point.X * screen.X + shift.X + spans.X;
        var bottom = float.Max(
            range.Y,
            (FloorAt(across, across + spans.Width) - shift.Y - (ClearOf?.Box.Y ?? 0)) / screen.Y
        );
        for (var moves = 0; moves < 6; moves++)
        {
            var at = new Rect(point * screen + shift + box.Min, box.Size);
            var (lift, aside, drop) = (0f, 0f, 0f);
            foreach (var dancer in dancers)
            {
                if (!dancer.SceneObject.ActiveInHierarchy || follow.Transform.IsChildOf(dancer))
                    continue;
                if (Face(eye, dancer, screen) is { } face)
                    Meet(face);
            }
            foreach (var piece in kept)
                Meet(piece);
            if (lift <= 0)
                break;
            // Waiting at the screen's side, with no room to move aside, it goes below a face that stands mostly over
            // it, where rising over that face would leave it standing on that head as if it were hers.
            if (range.Width == 0 && drop < lift && point.Y > bottom)
                (point.Y, lowered) = (float.Max(bottom, point.Y - drop / screen.Y), true);
            else if (point.Y < range.YMax && !lowered)
                point.Y = float.Min(range.YMax, point.Y + lift / screen.Y);
            else if (shift.X < 0 && point.X > range.X)
                point.X = float.Max(range.X, point.X - aside / screen.X);
            else if (shift.X >= 0 && point.X < range.XMax)
                point.X = float.Min(range.XMax, point.X + aside / screen.X);
            else if (point.Y > bottom)
                (point.Y, lowered) = (float.Max(bottom, point.Y - drop / screen.Y), true);
            else
                break;

            // What it holds takes only part of its box: the ground, with the portrait's upper part over it; the rest of
            // the portrait beyond it at the far upper corner of what it holds now, which may be lower than the box;
            // and the tail below it, at the corner nearest her. The corners below the portrait and beyond the tail are
            // clear.
            void Meet(Rect what)
            {
                var below = float.Max(0, -box.Y);
                var ground = new Rect(
                    shift.X < 0 ? at.X + PortraitBeyond : at.X,
                    at.Y + below,
                    at.Width - PortraitBeyond,
                    at.Height - below
                );
                var portrait = new Rect(
                    shift.X < 0 ? at.X : at.XMax - PortraitBeyond,
                    at.Y - box.Y + portraitTop - PortraitHeight,
                    PortraitBeyond,
                    PortraitHeight
                );
                var tail = new Rect(shift.X < 0 ? at.XMax - TailWidth : at.X, at.Y, TailWidth, below);
                // Waiting at the screen's side, it keeps off with the whole box, as it stands away from her there.
                foreach (var part in range.Width == 0 ? [at] : (ReadOnlySpan<Rect>)[ground, portrait, tail])
                {
                    if (!what.Overlaps(part))
                        continue;
                    lift = float.Max(lift, what.YMax - part.Y);
                    drop = float.Max(drop, part.YMax - what.Y);
                    aside = shift.X < 0 ? float.Max(aside, part.XMax - what.X) : float.Max(aside, what.XMax - part.X);
                }
            }
        }
        return point;
    }

    /// <summary>How wide, in canvas units, the tail under the corner of what it holds nearest her hangs.</summary>
    const float TailWidth = 56;

    /// <summary>
    /// How far, in canvas units, the portrait at the far upper corner of what it holds reaches beyond its ground, and
    /// how far down from the top of what it holds.
    /// </summary>
    const float PortraitBeyond = 42,
        PortraitHeight = 74;

    /// <summary>Where the tip of a tail at its lower corner lies from that corner, for a box that grows away from her.</summary>
    static Vector2 TipOf(Vector2 shift) => new(shift.X < 0 ? -16 : 16, -22);

    /// <summary>Whether of all the faces in view hers is the nearest to a point, in canvas units.</summary>
    bool NearestIsHers(Camera eye, SceneObject follow, List<Transform> dancers, Vector2 at, Vector2 screen)
    {
        var (hers, others) = (float.MaxValue, float.MaxValue);
        foreach (var dancer in dancers)
        {
            if (!dancer.SceneObject.ActiveInHierarchy || Face(eye, dancer, screen) is not { } face)
                continue;
            var distance = Vector2.Distance(at, face.Center);
            if (follow.Transform.IsChildOf(dancer))
                hers = float.Min(hers, distance);
            else
                others = float.Min(others, distance);
        }
        return hers < others;
    }

    /// <summary>Her face with her hair about it, in canvas units, while she stands before the camera.</summary>
    Rect? Face(Camera eye, Transform dancer, Vector2 screen)
    {
        if (!heads.TryGetValue(dancer, out var bone))
            heads[dancer] = bone = dancer.FindDeep(Bones.Head);
        if (bone is null)
            return null;
        var middle = bone.TransformPoint(Skull.Centre - Rig.Skeleton[Bones.Head].Position);
        var (across, up) = (eye.Transform.Right * 0.12f, eye.Transform.Up * 0.16f);
        var (low, high) = (
            eye.WorldToViewportPoint(middle - across - up),
            eye.WorldToViewportPoint(middle + across + up)
        );
        if (low.Z <= 0 || high.Z <= 0)
            return null;
        var (min, max) = (
            Vector2.Min(low.AsVector2(), high.AsVector2()),
            Vector2.Max(low.AsVector2(), high.AsVector2())
        );
        return new(min * screen, (max - min) * screen);
    }

    readonly Dictionary<Transform, Transform?> heads = [];

    readonly List<Transform> around = [];

    readonly List<Rect> kept = [];

    Transform Head(SceneObject follow)
    {
        if (head?.Of != follow)
            head = (follow, follow.Transform.FindDeep(Bones.Head) ?? follow.Transform);
        return head.Value.Bone;
    }
}
