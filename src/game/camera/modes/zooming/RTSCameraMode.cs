/*
 * Moves the look-at point over a rectangular map; the base class then places the camera from it in
 * the same frame. MoveLookAtPoint picks the source of movement: rotation input excludes the
 * others, and a running drag excludes keys and screen border. Drags, keys and border pass through
 * MoveTo, which clamps to the map, and a drag may overrun it by the soft border. When the pan
 * input ends, UpdateDragMomentum lets the drag coast and draws the point back onto the map.
 */
namespace TessarGame.Character.Modes;

using TessarGame.Character.Input;

/// <summary>A strategy view over a bounded map, moved by dragging, by keys and from the screen's border.</summary>
public sealed class RTSCameraMode : OverheadCameraMode
{
    /// <summary>Speed back to the map from the far side of the soft border, in metres per second.</summary>
    private const float BorderPullSpeed = 40f;

    private Plane groundPlane;
    private bool panning;

    /// <summary>As a drag began: the ground under the pointer, the look-at point and the camera's position.</summary>
    private Vector3 panMousePosition,
        panCameraTarget,
        panCameraPos;

    private Vector3 dragVelocity;
    private float dragSlowdown;

    public override Type Type => Type.RTS;

    public override void OnActivate()
    {
        base.OnActivate();
        groundPlane = new Plane(Vec.Up, config.GetFloat("GroundOffset"));
    }

    /// <summary>
    /// The clamp returns a coordinate within its range unchanged, so exact comparison works. Edges
    /// count as inside, and height plays no part.
    /// </summary>
    public bool IsInMapBounds(Vector3 point) => NearestOnMap(point, 0f) == point;

    public void ClampWithinMapBounds(Vector3 currTarget, ref Vector3 point, bool border)
    {
        // A disabled axis keeps its current coordinate, though the clamp below still applies to
        // it.
        point.X = config.GetBool("DisableHorizontal") ? currTarget.X : point.X;
        point.Z = config.GetBool("DisableVertical") ? currTarget.Z : point.Z;
        point = NearestOnMap(point, border ? config.GetFloat("SoftBorder") : 0f);
    }

    /// <summary>Keeps the ground that was under the pointer when the drag began under it.</summary>
    public void DragCamera(Vector2 pointer)
    {
        if (!panning)
        {
            BeginDrag(pointer);
            return;
        }
        // The pointer's ray has to start where the drag began. Cast from the moved camera, it
        // would include the drag's own movement in the offset.
        View.Position = panCameraPos;
        var before = cameraTarget;
        // If the ground under the pointer goes from X 10 to X 13, a look-at point that began at 50
        // goes to 47. Measuring from the start of the drag keeps errors from adding up.
        MoveTo(panCameraTarget - (GroundUnder(pointer) - panMousePosition), softBorder: true);
        // This is the movement of one frame after clamping, so a pointer held still before release
        // leaves no momentum.
        dragVelocity = cameraTarget - before;
        dragSlowdown = 1f;
    }

    public void MoveCamera(Vector2 move)
    {
        if (move != Vector2.Zero)
        {
            MoveTo(cameraTarget + AlongGround(move * config.GetFloat("MoveSpeed") * 0.1f * GetZoomFactor()));
        }
    }

    public void MoveCameraByScreenBorder(Vector2 pointer)
    {
        var border = config.GetFloat("ScreenBorderOffset");
        // With a border of 20 on a width of 1920, X 5 gives side -1 and depth 0.75, and X 1910
        // gives side 1 and depth 0.5.
        var (sideways, sidewaysDepth) = IntoBorder(pointer.X, Screen.Width, border);
        var (ahead, aheadDepth) = IntoBorder(pointer.Y, Screen.Height, border);
        if (sideways == 0f && ahead == 0f)
        {
            return;
        }
        var speed = (ahead == 0f ? sidewaysDepth : aheadDepth) * config.GetFloat("ScreenBorderSpeed") * GetZoomFactor();
        var step = AlongGround(new Vector2(sideways, ahead).Normalized() * speed * Clock.Delta);
        MoveTo(cameraTarget + step * Maths.Clamp01(Clock.Delta * 50f));
    }

    protected override void MoveLookAtPoint()
    {
        if (Target.Exists() && config.GetBool("FollowTargetY"))
        {
            cameraTarget.Y = Target.Position.Y;
        }
        if (InputManager.GetInput(InputType.Rotate).Valid)
        {
            RotateCamera(InputManager.GetInput(InputType.Rotate, Vector2.Zero));
            return;
        }
        if (config.GetBool("DraggingMove"))
        {
            UpdateDrag();
        }
        if (!panning && config.GetBool("KeyMove"))
        {
            MoveCamera(InputManager.GetInput(InputType.Move, Vector2.Zero));
        }
        if (!panning && config.GetBool("ScreenBorderMove"))
        {
            MoveCameraByScreenBorder(Devices.MousePosition);
        }
    }

    /// <summary>Which border of one screen axis a coordinate is in, and how deep, from 0 to 1.</summary>
    private static (float Side, float Depth) IntoBorder(float coordinate, float size, float border) =>
        coordinate <= border ? (-1f, Maths.Clamp01(1f - coordinate / border))
        : coordinate >= size - border ? (1f, Maths.Clamp01(1f - (size - coordinate) / border))
        : (0f, 0f);

    private void UpdateDrag()
    {
        if (InputManager.GetInput(InputType.Pan).Valid)
        {
            DragCamera(InputManager.GetInput(InputType.Pan, Vector2.Zero));
            return;
        }
        UpdateDragMomentum();
        panning = false;
    }

    private void BeginDrag(Vector2 pointer)
    {
        panCameraTarget = cameraTarget;
        panCameraPos = View.Position;
        if (GameInput.FindWaypointPosition(pointer, out var picked))
        {
            // The plane takes the height negated, so ground picked at 3 gives -3. If nothing is
            // picked, the previous plane stays in use.
            groundPlane = new Plane(Vec.Up, -picked.Y);
        }
        panMousePosition = GroundUnder(pointer);
        panning = true;
    }

    private void UpdateDragMomentum()
    {
        if (dragVelocity != Vector3.Zero)
        {
            // The factor falls from 1 to 0 within a second and multiplies a speed it has already
            // reduced: steps of 0.1 s leave 0.9, then 0.72, then 0.504. At 0 the speed is zero
            // too, which ends the coasting.
            dragSlowdown = MathF.Max(dragSlowdown - Clock.Delta, 0f);
            dragVelocity *= dragSlowdown;
            MoveTo(
                cameraTarget + dragVelocity * Clock.Delta * config.GetFloat("DragMomentum") * 100f,
                softBorder: true
            );
        }
        var softBorder = config.GetFloat("SoftBorder");
        // The share grows as the border narrows. With a border of 20 and a frame of 0.01 s it is
        // 0.02, so a point 20 outside returns by 0.4, and more slowly as it nears the map. Without
        // a soft border the point snaps back at once.
        var pull = softBorder > 0f ? Clock.Delta * BorderPullSpeed / softBorder : 1f;
        cameraTarget = Vec.Lerp(cameraTarget, NearestOnMap(cameraTarget, 0f), pull);
    }

    private Vector3 GroundUnder(Vector2 pointer)
    {
        var ray = RenderCamera.ScreenRay(pointer);
        // A ray that misses the plane, such as one above the horizon, still yields a point, at the
        // camera's current distance.
        return ray.PointAt(ray.HitsPlane(groundPlane, out var distance) ? distance : targetDistance);
    }

    private void MoveTo(Vector3 point, bool softBorder = false)
    {
        // Keys and screen border leave softBorder false, so they stop at the map's edge.
        ClampWithinMapBounds(cameraTarget, ref point, softBorder);
        cameraTarget = point;
    }

    private Vector3 NearestOnMap(Vector3 point, float margin)
    {
        var centre = config.GetVector2("MapCenter");
        // A map size of 100 by 60 with a margin of 5 reaches 55 along X and 35 along Z, which the
        // vector's Y holds.
        var reach = config.GetVector2("MapSize") / 2f + new Vector2(margin);
        var nearest = Vector2.Clamp(point.XZ(), centre - reach, centre + reach);
        return new Vector3(nearest.X, point.Y, nearest.Y);
    }
}
