/*
 * Shows a modal message by running its own SDL session from start to quit. Show lays out the text,
 * sizes the window to it, draws through a RasterSurface and then blocks on SDL's events until one
 * of them closes the box. Layout, drawing and hit test share one set of units, 480 across, and
 * only the canvas is scaled to real pixels.
 */
using SDL;
using SkiaSharp;
using Tumblecube.Game;
using static SDL.SDL3;

namespace Tumblecube;

/// <summary>
/// A small window that says one thing in the game's own letters, which draw every language that the game speaks, and
/// waits until the player closes it with its one button, Enter, Escape or the window's own close.
/// </summary>
internal static unsafe class NoticeBox
{
    private const int Width = 480;
    private const int Padding = 24;
    private const int ButtonWidth = 160, ButtonHeight = 44, ButtonGap = 20;
    private const float TextSize = 19, ButtonTextSize = 21;

    private static readonly Color Ink = Color.Hex(0x3b1f4f), Cream = Color.Hex(0xfffaf0), Frame = Color.Hex(0x1fa8a8);
    private static readonly Color Go = Color.Hex(0x4cc733), GoShade = Color.Hex(0x1f8c2c);

    /// <summary>Shows the message until it is closed; where no window can be made, the system's own box says it.</summary>
    public static void Show(string message, string button)
    {
        var text = new TextLayout(message, new TextStyle(FontManager.FRAMD, TextSize, Ink) { Align = TextAlign.Centre },
            new Vector2(Width - (2 * Padding), 0));
        // The text is laid out first because the height follows from it: text 50.3 high rounds up
        // to 51, and 51 + 48 + 20 + 44 gives 163, which puts the button's top at 95.
        int height = (int)MathF.Ceiling(text.Size.Y) + (2 * Padding) + ButtonGap + ButtonHeight;
        var buttonBox = SKRect.Create((Width - ButtonWidth) / 2f, height - Padding - ButtonHeight, ButtonWidth, ButtonHeight);

        var window = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_CreateWindow(GameInfo.Title, Width, height, 0) : null;
        if (window is null)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameInfo.Title, message, null);
            return;
        }

        var label = new TextLayout(button, new TextStyle(FontManager.FRAMD, ButtonTextSize, Color.White) { Outline = Ink, Align = TextAlign.Centre },
            new Vector2(ButtonWidth - 16, ButtonHeight));
        // The block ends before the window is destroyed, so the surface that draws on it goes
        // first.
        using (var surface = new RasterSurface(window))
        {
            void Draw() => surface.Present((canvas, pixels) =>
            {
                // From layout units to pixels: a surface 960 pixels wide gives a scale of 2.
                canvas.Scale(pixels.X / Width);
                canvas.Clear(Frame.ToSkia());
                using var paint = new SKPaint { IsAntialias = true, Color = Cream.ToSkia() };
                // Inset by 4 on each side, so that the cleared colour stays visible as a border.
                canvas.DrawRoundRect(SKRect.Create(4, 4, Width - 8, height - 8), 12, 12, paint);
                Place(canvas, text, SKRect.Create(Padding, Padding, Width - (2 * Padding), text.Size.Y));
                paint.Color = GoShade.ToSkia();
                canvas.DrawRoundRect(buttonBox, 14, 14, paint);
                paint.Color = Go.ToSkia();
                // The face is 4 shorter than the shade beneath it, which shows as a strip along
                // the bottom; the label is centred on the face alone.
                canvas.DrawRoundRect(buttonBox with { Bottom = buttonBox.Bottom - 4 }, 14, 14, paint);
                Place(canvas, label, buttonBox with { Bottom = buttonBox.Bottom - 4 });
            });

            SDL_ShowWindow(window);
            Draw();
            for (bool isOpen = true; isOpen;)
            {
                SDL_Event happening;
                // A failed wait closes the box, rather than looping without end on an event that
                // was not filled in.
                if (!SDL_WaitEvent(&happening))
                {
                    break;
                }

                switch (happening.Type)
                {
                    case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                        isOpen = false;
                        break;
                    case SDL_EventType.SDL_EVENT_KEY_DOWN:
                        isOpen = happening.key.key is not (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE);
                        break;
                    case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                        // Mouse events come in window units, as buttonBox does, so no scaling is
                        // needed here.
                        isOpen = !buttonBox.Contains(happening.button.x, happening.button.y);
                        break;
                    case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                        Draw();
                        break;
                }
            }
        }

        SDL_DestroyWindow(window);
        // Shuts down all of SDL, so Show must not run while anything else in the process still
        // uses it.
        SDL_Quit();
    }

    /// <summary>Draws the text centred in the box.</summary>
    private static void Place(SKCanvas canvas, TextLayout text, SKRect box)
    {
        canvas.Save();
        // Moves the origin to the text's top left corner; Save and Restore keep the shift from
        // reaching later drawing.
        canvas.Translate(box.MidX - (text.Size.X / 2), box.MidY - (text.Size.Y / 2));
        text.Paint(canvas, text.Size);
        canvas.Restore();
    }
}
