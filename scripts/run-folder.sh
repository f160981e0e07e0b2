# Sourced by test.sh, bench.sh, play.sh and publish.sh: what a run writes to the temporary folder, that of its own .NET and MSBuild
# included, goes into a folder of the run's own. The folder is named as the test processes name theirs and marks everything that
# the run starts, so that the first folder that a later test process makes clears it, and the programs in it, once the run has
# been stopped.

# Runs a command in a new folder of the run's own, and returns its exit code. The folder is removed once the command has
# returned, here, where nothing cuts the removal short: a test process that was ended before it had cleared up after itself
# leaves its own folder inside, and the programs that it started may still be running there, so those are ended first.
run_in_own_folder() {
  local run status=0
  run=$(mktemp -d "${TMPDIR:-/tmp}/zelmoria-run-$$-XXXXXX")
  TMPDIR=$run ZELMORIA_TEST_RUN=$run "$@" || status=$?
  end_programs_of "$run"
  rm -rf "$run" || echo "$run could not be removed; the next run removes it." >&2
  return "$status"
}

# Ends the programs marked as started by a run, or by a run inside its folder, and waits ten seconds at the most for them to go:
# Wine's server writes into its folder until it has gone.
end_programs_of() {
  local run=$1 file mark id programs=() wait alive
  while IFS=: read -r file mark; do
    id=${file#/proc/}
    id=${id%/environ}
    mark=${mark#ZELMORIA_TEST_RUN=}
    if [[ ($mark == "$run" || $mark == "$run"/*) && $id != "$$" && $id != "$BASHPID" ]]; then
      programs+=("$id")
    fi
  done < <(grep --no-messages --text --null-data --with-filename '^ZELMORIA_TEST_RUN=' /proc/[0-9]*/environ | tr '\0' '\n')

  ((${#programs[@]} > 0)) || return 0
  kill -KILL "${programs[@]}" 2>/dev/null || true
  for ((wait = 0; wait < 100; wait++)); do
    alive=0
    for id in "${programs[@]}"; do
      is_running "$id" && alive=1
    done
    ((alive)) || return 0
    ((wait != 10)) || echo "Waiting for the programs that the tests left running to end, ten seconds at the most." >&2
    sleep 0.1
  done
  echo "Some programs that the tests left running are still there after ten seconds; the next run ends them." >&2
}

# Whether a process is running: one that has ended is not, even while nobody has yet taken its exit code. The state follows the
# name, which is in brackets and may hold anything.
is_running() {
  local stat
  stat=$(cat "/proc/$1/stat" 2>/dev/null) || return 1
  stat=${stat##*) }
  [[ ${stat:0:1} != [ZX] ]]
}
