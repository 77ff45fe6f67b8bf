namespace Tessar.Content.Screens;

/// <summary>Says where a widget sits in its parent. A new widget fills its parent until told otherwise.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : SceneItem
    {
        /// <summary>Pins a point of it to the same point of its parent. Offsets run inwards from an edge, else right and up.</summary>
        public T Pinned(Vector2 at, float x, float y, float width, float height)
        {
            UiRect rect = widget.Sized(width, height).Require<UiRect>();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = at;
            rect.AnchoredPosition = new Vector2(at.X == 1f ? -x : x, at.Y == 1f ? -y : y);
            return widget;
        }

        /// <summary>Makes it a square whose centre is pinned to a point of its parent, for things that are round or turn.</summary>
        public T Centred(Vector2 at, float x, float y, float side)
        {
            widget.Pinned(at, x, y, side, side).Require<UiRect>().Pivot = Align.Center;
            return widget;
        }

        /// <summary>Gives it a size, in the middle of its parent or wherever a row or column puts it.</summary>
        public T Sized(float width, float height)
        {
            UiRect rect = widget.Require<UiRect>();
            rect.AnchorMin = rect.AnchorMax = Align.Center;
            rect.SizeDelta = new Vector2(width, height);
            return widget;
        }

        /// <summary>Fills its parent but for a margin.</summary>
        public T Inset(float margin) => widget.Inset(margin, margin, margin, margin);

        public T Inset(float left, float top, float right, float bottom)
        {
            UiRect rect = widget.Require<UiRect>();
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Align.BottomLeft, Align.TopRight, Align.Center);
            rect.SizeDelta = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2f;
            return widget;
        }

        /// <summary>Makes it a band across its parent, at a distance from the top.</summary>
        public T Band(float top, float height, float left = 0f, float right = 0f)
        {
            UiRect rect = widget.Require<UiRect>();
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Align.TopLeft, Align.TopRight, Align.Top);
            rect.SizeDelta = new Vector2(-left - right, height);
            rect.AnchoredPosition = new Vector2((left - right) / 2f, -top);
            return widget;
        }

        /// <summary>Starts it inactive.</summary>
        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }
    }
}
