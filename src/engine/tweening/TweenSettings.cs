namespace Orvane.Engine.Tweening;

/// <summary>Chained settings of a tween. Set them before it goes into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>A single change is eased out-quad unless this says otherwise; a sequence runs evenly.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Looped(int count = Tween.Forever)
        {
            tween.Loops = count;
            return tween;
        }

        /// <summary>Makes it go on while game time is stopped.</summary>
        public T OnRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        public T OnStart(Action callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }

    /// <summary>Loops a single change so that every second loop plays it backwards.</summary>
    public static Change ToAndFro(this Change change, int loops = Tween.Forever)
    {
        change.Yoyo = true;
        return change.Looped(loops);
    }
}
