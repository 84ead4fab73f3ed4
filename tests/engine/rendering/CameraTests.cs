/*
 * Drives the camera code through a running scene and through bare matrices. Two tests build
 * cameras inside an EngineHarness scene and then query them: one for which camera is main, one for
 * the mapping between world points and pixels. The other two need no scene, only
 * Camera.Perspective and a left-handed view matrix, and check depth range, winding and frustum
 * culling. Ndc does the divide by W that the projection test relies on.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Engine.Rendering;

public class CameraTests
{
    [Fact]
    public void MainIsTheHighestPriorityEnabledCameraOnAnActiveObject()
    {
        // The scene delegate assigns these, so they hold null until the harness has built the
        // scene.
        Camera low = null!, high = null!, tied = null!;
        using var game = new EngineHarness(new SceneDefinition("Cameras", _ =>
        {
            low = new SceneObject("Low").AddComponent(new Camera { Priority = 1 });
            high = new SceneObject("High").AddComponent(new Camera { Priority = 5 });
            tied = new SceneObject("Tied").AddComponent(new Camera { Priority = 1 });
        }));
        game.Frames();
        Assert.Same(high, Camera.Main);
        high.Enabled = false;
        Assert.Same(low, Camera.Main);
        // Low and tied share priority 1 and low, added first, wins the tie. Deactivating its
        // object, not the component, must also take it out of the running.
        low.SceneObject.SetActive(false);
        Assert.Same(tied, Camera.Main);
        tied.Priority = -1;
        high.Enabled = true;
        Assert.Same(high, Camera.Main);
        high.SceneObject.Destroy();
        tied.SceneObject.Destroy();
        // Low is still inactive, so with the other two destroyed and a frame run no candidate is
        // left and Main is null.
        game.Frames();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void ProjectionUsesGlDepthAndFrontFacesWindClockwiseOnScreen()
    {
        var projection = Camera.Perspective(60f, 16f / 9f, 0.3f, 4000f);
        // The near plane must land on depth -1 and the far plane on 1, the GL range, not 0 to 1.
        Assert.Equal(-1f, Ndc(new Vector3(0, 0, 0.3f), projection).Z, 3);
        Assert.Equal(1f, Ndc(new Vector3(0, 0, 4000f), projection).Z, 3);
        Assert.True(Ndc(new Vector3(1, 0, 10), projection).X > 0, "x is right");
        Assert.True(Ndc(new Vector3(0, 1, 10), projection).Y > 0, "y is up");

        // A box seen from −z: its faces toward the eye run clockwise on screen, those away anticlockwise.
        var view = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0.3f, 0.4f, -10), Vector3.Zero, Vector3.UnitY);
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One * 2).Build();
        var eye = new Vector3(0.3f, 0.4f, -10);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var p = new Vector3[3];
            for (var k = 0; k < 3; k++)
                p[k] = Ndc(Vector3.Transform(mesh.Positions[mesh.Indices[t + k]], view), projection);
            // Twice the triangle's area, negative when the corners run clockwise with y up.
            // Corners (0,0), (0,1), (1,0) give 0 * 0 - 1 * 1 = -1.
            var signedArea = (p[1].X - p[0].X) * (p[2].Y - p[0].Y) - (p[2].X - p[0].X) * (p[1].Y - p[0].Y);
            // A box face is flat, so one corner and its normal tell which side of the whole face
            // the eye is on.
            var towardEye = Vector3.Dot(mesh.Normals[mesh.Indices[t]], eye - mesh.Positions[mesh.Indices[t]]) > 0;
            Assert.Equal(towardEye, signedArea < 0);
        }
    }

    [Fact]
    public void ScreenPointsAndRaysAgree()
    {
        Camera camera = null!;
        using var game = new EngineHarness(new SceneDefinition("Screen", _ =>
        {
            var o = new SceneObject("Eye");
            o.Transform.Position = new Vector3(2, 5, -10);
            o.Transform.EulerAngles = new Vector3(20, 30, 0);
            camera = o.AddComponent(new Camera { FieldOfView = 50 });
        }));
        // A point straight ahead must fall on the middle pixel, 1280 / 2 and 720 / 2, with its
        // distance of 40 as Z.
        var ahead = camera.Transform.Position + camera.Transform.Forward * 40;
        var centre = camera.WorldToScreenPoint(ahead, 1280, 720);
        Assert.Equal(640f, centre.X, 2);
        Assert.Equal(360f, centre.Y, 2);
        Assert.Equal(40f, centre.Z, 3);
        var rightAndUp = camera.Transform.Position + camera.Transform.Forward * 40 + camera.Transform.Right * 3 + camera.Transform.Up * 2;
        var pixel = camera.WorldToScreenPoint(rightAndUp, 1280, 720);
        // Pixel y grows downward, so a point above the centre has a y below 360.
        Assert.True(pixel.X > 640 && pixel.Y < 360, "right is right and up is up on screen");
        var (origin, direction) = camera.ScreenPointToRay(pixel.X, pixel.Y, 1280, 720);
        var toPoint = Vector3.Normalize(rightAndUp - origin);
        // The round trip may stray by about a quarter of a degree, as acos(0.99999) is roughly
        // 0.0045 radians.
        Assert.True(Vector3.Dot(direction, toPoint) > 0.99999f);
        Assert.True(camera.WorldToScreenPoint(camera.Transform.Position - camera.Transform.Forward, 1280, 720).Z < 0);
    }

    [Fact]
    public void FrustumKeepsWhatIsAheadAndDropsWhatIsBehindOrBeyondFar()
    {
        var view = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        // Row vectors are used, so the view comes first in the product and the projection second.
        var viewProjection = view * Camera.Perspective(60, 1, 0.3f, 100);
        var frustum = new Frustum(viewProjection);
        Bounds Cube(Vector3 c) => new(c - Vector3.One, c + Vector3.One);
        Assert.True(frustum.Intersects(Cube(new Vector3(0, 0, 20))));
        Assert.True(frustum.Intersects(Cube(new Vector3(0, 0, 100.5f))), "straddling the far plane");
        Assert.False(frustum.Intersects(Cube(new Vector3(0, 0, -5))));
        Assert.False(frustum.Intersects(Cube(new Vector3(0, 0, 150))));
        // At depth 20 a 60 degree view reaches only 20 * tan(30), about 11.5, to the side, well
        // short of 39.
        Assert.False(frustum.Intersects(Cube(new Vector3(40, 0, 20))));
        // Turning comes before moving, so the cube spins about its own centre and its box widens
        // from 1 to the square root of 2.
        var turned = Cube(Vector3.Zero).Transformed(Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(0, 0, 30));
        Assert.Equal(MathF.Sqrt(2), turned.Max.X, 4);
        Assert.True(frustum.Intersects(turned));
    }

    static Vector3 Ndc(Vector3 viewPoint, Matrix4x4 projection)
    {
        var clip = Vector4.Transform(new Vector4(viewPoint, 1), projection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }
}
