using System;
using System.Collections.Generic;

namespace Program
{
    /// <summary>
    /// A whole run, kept as the changes each step made rather than copies of the state, so the debugger can
    /// stand at any step of it: before the first (position 0) up to after the last, which ended the run
    /// (position <see cref="StepCount"/>). Moving to a position undoes or redoes the changes in between on the
    /// solution's own variables and puts its program counter where that step left it.
    /// </summary>
    public sealed class RunRecording : IValueJournal
    {
        /// <summary>What a recording of the longest run may take, its arrays together.</summary>
        public const int BudgetBytes = 256 * 1024;

        private readonly Solution solution;
        private readonly Variable[] variables;
        private readonly int[] lines = new int[SolutionRun.StepLimit];
        private readonly int[] counters = new int[SolutionRun.StepLimit];
        private readonly int[] changeEnds = new int[SolutionRun.StepLimit];
        private ValueChange[] changes = new ValueChange[SolutionRun.StepLimit];
        private int changeCount;

        private RunRecording(Solution solution)
        {
            this.solution = solution;
            variables = solution.variableList.ToArray();
        }

        /// <summary>How many steps the run made; the last one ended it.</summary>
        public int StepCount { get; private set; }

        /// <summary>What ended the run: an output, or the error of its last step.</summary>
        public Result Result { get; private set; } = null!;

        /// <summary>After how many steps the variables and the program counter now stand.</summary>
        public int Position { get; private set; }

        /// <summary>Whether the variables stand where the run ended.</summary>
        public bool AtEnd => Position == StepCount;

        /// <summary>What the recording's arrays take.</summary>
        public int RecordedBytes =>
            (lines.Length + counters.Length + changeEnds.Length) * sizeof(int) + changes.Length * System.Runtime.CompilerServices.Unsafe.SizeOf<ValueChange>();

        /// <summary>
        /// Runs the program, already started, to its end by the step rule of a run, keeping every change; the
        /// variables are left where the run ended. The notice, if any, hears of each step before it runs.
        /// </summary>
        public static RunRecording Record(Solution solution, RowNotice? notice = null)
        {
            var recording = new RunRecording(solution);
            foreach (var variable in recording.variables)
            {
                variable.journal = recording;
            }
            var recorder = new Recorder(recording, new SolutionRun.NoticeObserver(solution, notice));
            try
            {
                recording.Result = SolutionRun.RunToEnd(solution, ref recorder, out _);
            }
            finally
            {
                foreach (var variable in recording.variables)
                {
                    variable.journal = null;
                }
            }
            recording.Position = recording.StepCount;
            return recording;
        }

        /// <summary>Puts the variables and the program counter where they stood after that many steps (clamped to the run).</summary>
        public void MoveTo(int position)
        {
            position = Math.Clamp(position, 0, StepCount);
            while (Position < position)
            {
                Position++;
                for (var i = ChangesBegin(Position); i < changeEnds[Position - 1]; i++)
                {
                    changes[i].Redo(variables[changes[i].variable]);
                }
            }
            while (Position > position)
            {
                for (var i = changeEnds[Position - 1] - 1; i >= ChangesBegin(Position); i--)
                {
                    changes[i].Undo(variables[changes[i].variable]);
                }
                Position--;
            }
            solution.programCounter = ProgramCounterAt(Position);
        }

        /// <summary>The line to execute next after that many steps: line 0 before the first.</summary>
        public int ProgramCounterAt(int position) => position == 0 ? 0 : counters[position - 1];

        /// <summary>The line that step (from 1) executed, or tried to.</summary>
        public int LineRunBy(int step) => lines[step - 1];

        /// <summary>Whether the step (from 1) changed the variable; nothing changes before the first.</summary>
        public bool Changed(Variable variable, int step)
        {
            if (step < 1 || step > StepCount)
            {
                return false;
            }
            for (var i = ChangesBegin(step); i < changeEnds[step - 1]; i++)
            {
                if (ReferenceEquals(variables[changes[i].variable], variable))
                {
                    return true;
                }
            }
            return false;
        }

        /// <summary>How many steps executed each of the rows, the last one too.</summary>
        public int[] RunCounts(int rowCount)
        {
            var counts = new int[rowCount];
            for (var step = 0; step < StepCount; step++)
            {
                if (lines[step] >= 0 && lines[step] < rowCount)
                {
                    counts[lines[step]]++;
                }
            }
            return counts;
        }

        void IValueJournal.Changed(Variable variable, ValueChangeKind kind, int position, int before, int after, bool keyWasPresent)
        {
            if (changeCount == changes.Length)
            {
                Array.Resize(ref changes, changes.Length * 2);
            }
            changes[changeCount++] = new ValueChange(kind, IndexOf(variable), position, before, after, keyWasPresent);
        }

        private int ChangesBegin(int step) => step == 1 ? 0 : changeEnds[step - 2];

        /// <summary>Only the variables of the table hear of changes, so each one is found there.</summary>
        private int IndexOf(Variable variable)
        {
            var index = 0;
            while (!ReferenceEquals(variables[index], variable))
            {
                index++;
            }
            return index;
        }

        private struct Recorder : SolutionRun.IStepObserver
        {
            private readonly RunRecording recording;
            private readonly SolutionRun.NoticeObserver notice;

            public Recorder(RunRecording recording, SolutionRun.NoticeObserver notice)
            {
                this.recording = recording;
                this.notice = notice;
            }

            public void BeforeStep(int line)
            {
                notice.BeforeStep(line);
                recording.lines[recording.StepCount] = line;
            }

            public void AfterStep(int programCounter)
            {
                recording.counters[recording.StepCount] = programCounter;
                recording.changeEnds[recording.StepCount] = recording.changeCount;
                recording.StepCount++;
            }
        }
    }
}
