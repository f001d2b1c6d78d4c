namespace HoldTight.Engine.UI;

/// <summary>Places and dresses an element in a chain of calls, through any of its components.</summary>
public static class Styling
{
    extension<T>(T element) where T : Component
    {
        /// <summary>Puts its pivot, by default its middle, at an offset from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.Anchored(anchor, anchor).Moved(x, y);

        /// <summary>Puts its pivot at an offset from the parent's middle.</summary>
        public T At(float x, float y) => element.At(Anchor.Centre, x, y);

        /// <summary>Gives it a fixed size. If it was stretched, it is centred.</summary>
        public T Sized(float width, float height)
        {
            var rect = element.RectTransform;
            if (rect.AnchorMin != rect.AnchorMax)
                rect.At(Anchor.Centre);
            rect.SizeDelta = new Vector2(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Fills the parent but for a margin all round.</summary>
        public T Stretch(float margin = 0) => element.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom)
        {
            var rect = element.RectTransform.Anchored(Vector2.Zero, Vector2.One);
            rect.SizeDelta = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
            return element;
        }

        public T Anchored(Vector2 min, Vector2 max)
        {
            (element.RectTransform.AnchorMin, element.RectTransform.AnchorMax) = (min, max);
            return element;
        }

        public T Pivoted(Vector2 pivot)
        {
            element.RectTransform.Pivot = pivot;
            return element;
        }

        /// <summary>Degrees, anticlockwise.</summary>
        public T Turned(float degrees)
        {
            element.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
            return element;
        }

        /// <summary>Covers the whole window, however wide; the parent must be centred on the canvas.</summary>
        public T CoverWindow()
        {
            element.At(Anchor.Centre).Owner.Add<WindowCover>().Arrange();
            return element;
        }

        /// <summary>Stops the pointer.</summary>
        public T Blocking() => element.With(new PointerBlocker());

        /// <summary>Adds another component to the element's object.</summary>
        public T With(Component other)
        {
            element.Owner.Add(other);
            return element;
        }

        /// <summary>Switches the element's object off.</summary>
        public T Hidden()
        {
            element.Owner.Active = false;
            return element;
        }

        private T Moved(float x, float y)
        {
            element.RectTransform.AnchoredPosition = new Vector2(x, y);
            return element;
        }
    }

    extension(Label label)
    {
        public Label Aligned(TextAlignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Wrapped()
        {
            label.Wraps = true;
            return label;
        }
    }
}
