/*
 * Times the frame of a hand-built scene at three sizes. The active block of cells and the moving
 * bodies stay the same while the square of inactive cells around them grows, so figures that agree
 * show that inactive objects cost nothing.
 */
namespace Reedwater.Benchmarks;

/// <summary>The platform alone: a frame must cost nothing for the objects that are inactive.</summary>
public sealed class StageSuite : Suite
{
    /// <summary>
    /// Columns and Rows both have to fit within the smallest side, 32, for all 480 cells of the
    /// block to exist.
    /// </summary>
    const int Columns = 30, Rows = 16, Bodies = 40;

    public override string Name => "stage";

    public override void Run()
    {
        // The first measurement would also pay for compiling the code.
        Frame(side: 32);
        Report("frame, 480 active of 1,024 cells, 40 bodies", $"{Frame(side: 32)}");
        Report("frame, 480 active of 16,384 cells, 40 bodies", $"{Frame(side: 128)}");
        Report("frame, 480 active of 65,536 cells, 40 bodies", $"{Frame(side: 256)}");
    }

    static Cost Frame(int side)
    {
        using var rig = new Rig();
        Scenes.Add(new Node("Camera").At(4.8f, 2.56f).With<Camera>());
        for (int row = 0; row < side; row++)
        {
            var line = Scenes.Add(new("Row"));
            for (int column = 0; column < side; column++)
            {
                // Only the block's rim collides, 88 active cells that fence the bodies in. Column
                // 0 and row 0 go on beyond the block, but their cells there are inactive.
                bool isWall = column is 0 or Columns - 1 || row is 0 or Rows - 1;
                line.Adopt(new Node("Cell") { Active = column < Columns && row < Rows }.At(column * 0.32f, row * 0.32f)
                    .With(new SpriteView { Sprite = Skin.Seal }).With(new BoxCollider(new(0.32f)) { Enabled = isWall }));
            }
        }
        // Ten bodies to a row, in four rows inside the rim: body 25 starts at 4.5, 3.
        for (int i = 0; i < Bodies; i++)
            Scenes.Add(new Node("Body").At(1 + i % 10 * 0.7f, 1 + i / 10).With(new SpriteView { Sprite = Skin.Knob }).With(new Body(0.07f)).With<Rover>());

        var list = new DrawList();
        return Measure(10_000, () => StepAndList(rig, list));
    }

    sealed class Rover : Component
    {
        /// <summary>
        /// Depends on place and time alone, without random numbers. Bodies 0.7 apart differ by 140
        /// in the argument, which also grows by 20 a second, so their courses differ and keep
        /// changing.
        /// </summary>
        protected override void OnFixedStep() => Node.Need<Body>().Velocity = Maths.Heading(Node.Position.X * 200 + Clock.Time * 20);
    }
}
