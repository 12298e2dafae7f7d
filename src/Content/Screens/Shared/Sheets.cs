namespace Kestrova.Content;

/// <summary>Turns the frames of the kit into dialogs that open, close and answer the back key.</summary>
public static class Sheets
{
    extension(Sheet sheet)
    {
        /// <summary>Makes it a hidden dialog that eases in, and that its close button and the back key shut.</summary>
        public T AsModal<T>() where T : Modal, new() => sheet.AsModal<T>(modal => modal.CloseModal());

        /// <param name="close">What the close button does.</param>
        public T AsModal<T>(Action<T> close) where T : Modal, new()
        {
            var modal = sheet.Root.Add(new T { m_CanvasGroup = sheet.Root.Add<WidgetGroup>() });
            sheet.Close.Bind(modal, close).Owner.Add<BackButton>();
            var entrance = sheet.Root.Child("Panel") is null
                ? new Clip(0.2f).Eased(Ease.OutQuad).Move("Body", (0, 0, -24, 0), (0.2f, 0, 0, 0))
                : new Clip(0.2f).Eased(Ease.OutBack).Scale("Panel", (0, 0.92f), (0.2f, 1));
            sheet.Root.Add(Animator.Playing(entrance, usesRealTime: true));
            return modal.Hidden();
        }

        /// <summary>Stacks the body's children, and makes the dialog just as high as those that are shown.</summary>
        public Sheet Stacked(float spacing = Containers.Gap)
        {
            var panel = sheet.Body.Parent!;
            foreach (var trim in panel.Children.Where(child => child != sheet.Body))
                trim.Add<OutsideLayout>();
            panel.Add(new StackLayout { padding = new(48, 148, 48, 48), stretchAcross = true });
            panel.Add<FitContent>();
            sheet.Body.Add(new StackLayout { spacing = spacing, stretchAcross = true });
            sheet.Body.Add<FitContent>();
            return sheet;
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>A column that is as high as its children.</summary>
        public SceneObject Section(string name, float spacing = Containers.Gap) =>
            parent.Column(name, Area.Row(0, 0), spacing).Add<FitContent>().Owner;

        /// <summary>One of effects/ui in the middle of an area, switched off until code restarts it.</summary>
        /// <param name="sound">Is heard at each restart.</param>
        public SceneObject Effect(string name, string effect, Area? area = null, string? sound = null)
        {
            var holder = parent.Group(name, area).Hidden();
            holder.Add<ParticleSystemRestart>();
            if (sound is not null)
                holder.Voiced(sound);
            Assets.Template($"effects/ui/{effect}").Copy(holder);
            return holder;
        }
    }

    /// <summary>Builds a piece on no screen, for code to copy.</summary>
    public static T Loose<T>(Func<SceneObject, T> build) => build(new SceneObject("Templates"));
}
