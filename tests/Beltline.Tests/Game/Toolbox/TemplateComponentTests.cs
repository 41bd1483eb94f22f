/*
 * Covers three small gameplay components on bare objects: a runner steered by dragging, a line
 * drawn with the pointer, and a blast that grows and vanishes. Pointer and key input is reported
 * by hand, and frames have to run afterwards before a component reacts to it.
 */
using Beltline.Toolbox;

namespace Beltline.Tests;

public class TemplateComponentTests : LaneTest
{
    static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void The_runner_waits_for_play_follows_a_drag_within_its_bounds_and_has_a_fast_mode()
    {
        var body = new RigidBody { usesGravity = false };
        var settings = new PlayerMovementSettings { forwardSpeed = 2, sensitivity = 20, horizontalBounds = new(-1, 1) };
        Scene.Add(new SceneObject("Runner").With(body, new PlayerRunnerMovementController { settings = settings }));
        Host.Run(0.1);
        Assert.Equal(Vector3.Zero, body.Velocity);

        GameManager.Instance.GameStart.Raise();
        // A drag this long would carry the runner far past its bound, so it stops at exactly x = 1
        // and keeps only its forward speed.
        Host.Drag(Middle, Middle + new Vector2(400, 0));
        Host.Run(0.1);
        Assert.Equal((1, new Vector3(0, 0, 2)), (body.Transform.Position.X, body.Velocity));

        Keyboard.ReportPress(Key.T);
        Host.Run(0.1);
        // The fast mode triples the forward speed of 2.
        Assert.Equal(6, body.Velocity.Z);
    }

    [Fact]
    public void A_line_follows_the_held_pointer_over_a_surface_and_goes_with_its_release()
    {
        var line = new LineRenderer();
        Scene.Add(new SceneObject("Ground").With(new BoxCollider { size = new(500, 0.1f, 500), touches = 0 }));
        Scene.Add(new SceneObject("Pen").With(line, new DrawManager { line = line, sensitivity = 1 }));

        Pointer.ReportButton(Middle, down: true);
        // The first position starts the line, a move of one pixel is too short to add a point, and
        // 200 pixels add the second.
        foreach (var step in (float[])[0, 1, 200])
        {
            Pointer.ReportMove(Middle + new Vector2(step, 0));
            Host.RunFrames();
        }
        Assert.Equal(2, line.points.Count);
        // The texture repeats once every 5 units, so it does not stretch as the line grows.
        Assert.Equal(Vector3.Distance(line.points[0], line.points[1]) / 5, line.OwnMaterial.TextureRepeats, 0.001);

        Pointer.ReportButton(Middle, down: false);
        Host.RunFrames();
        Assert.Empty(line.points);
    }

    [Fact]
    public void The_revive_blast_swells_and_is_gone()
    {
        var blast = new SceneObject("Blast");
        Scene.Add(blast.With(new ReviveBlower { colliderParent = blast.Transform }));
        Host.Run(1);
        Assert.Equal(16, blast.Transform.LocalScale.X, 0.7);
        // 2.1 seconds in all, by which time the blast has removed its object.
        Host.Run(1.1);
        Assert.False(blast.IsPresent());
    }
}
