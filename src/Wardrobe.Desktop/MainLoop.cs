/*
 * Run alternates between stepping and drawing the stage and waiting for window events, until the
 * window is closed. Draw paints the stage into a buffer in memory, copies that to the window and
 * presents it.
 */
using System.Diagnostics;
using Wardrobe.Desktop.Painting;
using Wardrobe.Desktop.Rendering;
using Wardrobe.Desktop.Windowing;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Desktop;

/// <summary>Feeds the stage with the window's events and shows the result. While nothing happens, it sleeps.</summary>
sealed class MainLoop(NativeWindow window, Stage stage, TextShaper text) : IDisposable
{
    static readonly TimeSpan FrameInterval = TimeSpan.FromSeconds(1.0 / 60);

    readonly BackBuffer buffer = new(window.Gl);
    readonly WorldRenderer world = new(window.Gl);

    public void Run()
    {
        var sinceStep = Stopwatch.StartNew();
        var stale = true;
        while (true)
        {
            if (stale)
            {
                // Only the time in which something was under way is frame time.
                stage.Size = window.Size;
                stage.Step((float)sinceStep.Elapsed.TotalSeconds);
                sinceStep.Restart();
                Draw();
            }

            var moving = stale = stage.WantsFrame;
            // The wait is what remains of a sixtieth of a second: 10 ms after the step, about 6.7
            // ms. At rest there is no limit.
            foreach (var happening in window.Events(wait: moving ? FrameInterval - sinceStep.Elapsed : null))
            {
                if (happening is WindowEvent.Closed)
                {
                    return;
                }

                // The operator |= evaluates its right side even when stale is already true, so no
                // input is lost. Input asks for a frame only if the stage says so; other events do
                // in any case.
                stale |= happening is not WindowEvent.Input input || stage.Handle(input.Event);
            }

            if (!moving)
            {
                // Drops the time spent waiting, or the first step after a long rest would make
                // movements jump.
                sinceStep.Restart();
            }
        }
    }

    public void Dispose()
    {
        world.Dispose();
        buffer.Dispose();
    }

    void Draw()
    {
        new Painter(buffer.Begin(window.PixelSize, window.Scale), text, world.Render, stage).Paint();
        buffer.CopyToWindow();
        window.Present();
        window.Title = stage.Scene.Title;
        window.ShowTextCursor(stage.Input.Hovered is InputField);
    }
}
