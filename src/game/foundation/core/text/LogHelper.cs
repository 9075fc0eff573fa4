/*
 * Builds log lines prefixed with the calling class and method. Init finds the caller on the stack
 * and resets the shared CustomLog, the setters fill in keys and values, and Log pairs them up and
 * passes each line to the private Write, which adds the prefix and picks the level. Info, Warning
 * and Error skip the pairing and write a message directly.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

/// <summary>
/// Log lines that name the class and method they come from:
/// <c>LogHelper.Init(preface)?.SetKey(keys).SetContent(values).Log(isSingleLine, logType)</c>. All entries share one
/// builder, so finish one before beginning the next.
/// </summary>
public static class LogHelper
{
    private static readonly WorldLocal<bool> Active = new(true);
    private static readonly WorldLocal<CustomLog?> Shared = new(null);

    public enum LogTypes
    {
        INFO = 0,
        WARNING = 1,
        ERROR = 2,
    }

    /// <summary>
    /// Checked only in Init, so an entry already begun still writes after this is switched off.
    /// </summary>
    public static bool isActive { get => Active.Value; set => Active.Value = value; }

    /// <summary>Begins an entry in the name of the caller; null while the helper is switched off.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static CustomLog? Init(string preface)
    {
        if (!isActive)
            return null;

        // Skipping one frame passes over Init itself to reach its caller. This relies on Init not
        // being inlined; a wrapper around Init would be named instead of the code calling the
        // wrapper.
        var caller = new StackFrame(skipFrames: 1).GetMethod();
        string className = caller?.DeclaringType?.Name ?? "";

        // The compiler puts a routine into a class named "<Method>...".
        if (className.IndexOf('<') is var open and >= 0 && className.IndexOf('>') is var close && close > open)
            className = className[(open + 1)..close];

        // Created on first use, then reused; Reset clears the previous entry's keys and values so
        // they cannot leak into this one.
        return (Shared.Value ??= new CustomLog()).Reset(className, caller?.Name ?? "", preface);
    }

    public sealed class CustomLog
    {
        public string ClassName { get; private set; } = "";

        /// <summary>The calling method.</summary>
        public string Tag { get; private set; } = "";

        public string Preface { get; private set; } = "";

        public IReadOnlyList<object?>? Key { get; private set; }

        public IReadOnlyList<object?>? Content { get; private set; }

        public LogTypes LogType { get; private set; }

        public CustomLog Reset(string className, string tag, string preface)
        {
            (ClassName, Tag, Preface) = (className, tag, preface);
            (Key, Content, LogType) = (null, null, LogTypes.INFO);
            return this;
        }

        /// <summary>
        /// Keeps the list it is given rather than a copy, so changes made before Log show up in the
        /// output.
        /// </summary>
        public CustomLog SetKey(params IReadOnlyList<object?> key)
        {
            Key = key;
            return this;
        }

        public CustomLog SetContent(params IReadOnlyList<object?> content)
        {
            Content = content;
            return this;
        }

        public bool IsNullKey() => Key is null;

        /// <summary>
        /// Turns false once Log has run, because Log replaces missing content with an empty list.
        /// </summary>
        public bool IsNullContent() => Content is null;

        /// <summary>
        /// Writes the values after their keys. Without keys, values on lines of their own are numbered.
        /// </summary>
        public void Log(bool isSingleLine, LogTypes logType)
        {
            LogType = logType;
            // With neither keys nor values, the single-line form still writes one line holding the
            // preface, while the other form writes nothing.
            Content ??= [];
            // On a mismatch only the warning is written and the values are dropped; this also
            // ensures that Key[index] below stays in range.
            if (Key is not null && Key.Count != Content.Count)
            {
                Warning("KEY index range and CONTENT index range are different!");
                return;
            }

            // Values 5 and 7 without keys give "5 # 7" on a single line, or "0 -> 5" and "1 -> 7"
            // on two. With keys a and b, the single line is "a -> 5 # b -> 7".
            var items = Content.Select((value, index) => Key is null && isSingleLine
                ? Text(value)
                : $"{Text(Key is null ? index : Key[index])} -> {Text(value)}");
            foreach (string line in isSingleLine ? [string.Join(" # ", items)] : items)
                Write(logType, line);
        }

        public void Info(string msg) => Write(LogTypes.INFO, msg);

        public void Warning(string msg) => Write(LogTypes.WARNING, msg);

        public void Error(string msg) => Write(LogTypes.ERROR, msg);

        /// <summary>
        /// Null becomes empty text, and numbers look the same under every system culture.
        /// </summary>
        private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        private void Write(LogTypes logType, string message)
        {
            var (level, marker) = logType switch
            {
                LogTypes.INFO => (LogLevel.Info, " => "),
                LogTypes.WARNING => (LogLevel.Warning, " ==>> "),
                LogTypes.ERROR => (LogLevel.Error, " ===>>> "),
                _ => throw new ArgumentOutOfRangeException(nameof(logType), logType, null),
            };
            // The separator appears only between two non-empty parts: preface "Load" and message
            // "done" at INFO from Shop.Open give "(Shop/Open) => Load : done".
            string separator = Preface.Length > 0 && message.Length > 0 ? " : " : "";
            World.Current.Logger.Write(level, $"({ClassName}/{Tag}){marker}{Preface}{separator}{message}");
        }
    }
}
