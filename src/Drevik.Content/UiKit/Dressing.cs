using Drevik.Content.UiKit.Motions;

namespace Drevik.Content.UiKit;

/// <summary>Finishing touches that chain like those of <see cref="Placing"/>.</summary>
public static class Dressing
{
    extension<T>(T part)
        where T : Entity
    {
        /// <summary>Names the object, for animation paths and for scripts that tap it.</summary>
        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }

        /// <summary>Starts switched off, until the screen shows it.</summary>
        public T Hidden()
        {
            part.Node.SetActive(false);
            return part;
        }

        /// <summary>Adds children and components as <see cref="SceneObject.With"/> does, and keeps the widget's type.</summary>
        public T Holding(params IEnumerable<Entity?> parts)
        {
            part.Node.With(parts);
            return part;
        }

        public T Tinted(Color color)
        {
            part.Node.Get<Graphic>().Color = color;
            return part;
        }

        /// <summary>Swells and shrinks, to draw the eye.</summary>
        public T Pulsing(float amount = 0.06f, float period = 1.1f) =>
            part.Holding(new Pulse { Amount = amount, Period = period });

        /// <summary>Floats up and down.</summary>
        public T Bobbing(float height = 12f, float period = 1.8f) => part.Holding(new Bob { Height = height, Period = period });

        /// <summary>Turns clockwise, once in a period.</summary>
        public T Spinning(float period = 24f) => part.Holding(new Spin { Period = period });

        /// <summary>Springs up from nothing whenever it is shown.</summary>
        public T PoppingIn(float delay = 0f) => part.Holding(new PopIn { Delay = delay });
    }

    extension(Label label)
    {
        /// <summary>Shows a text that needs no translation: a figure, or a format that the screen fills in.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        /// <summary>Breaks lines at the edge of the room that it is given.</summary>
        public Label Wrapped()
        {
            label.Wrap = true;
            return label.Aligned(label.Alignment);
        }

        /// <summary>Draws tags as they are written: for players' names.</summary>
        public Label Verbatim()
        {
            label.Literal = true;
            return label;
        }
    }

    /// <summary>Gives a button another sound than the click, or none.</summary>
    public static KitButton Sounding(this KitButton button, AudioClip? sound)
    {
        button.Sound = sound;
        return button;
    }

    /// <summary>Binds a method of a component in the same template; a lambda would not follow it into its copies.</summary>
    public static T OnClick<T>(this T button, Action handler)
        where T : Button
    {
        button.Handler = handler;
        return button;
    }
}
