# build PROJECT NAME WHAT: a Release build into artifacts/NAME, made only when something that a build reads has changed
# since the last build there, or the files that it left have. It says on standard error that it is building WHAT, and
# prints the compiler's words only when the build fails.
build() {
  local output=$root/artifacts/$2 record=$root/artifacts/$2.built inputs words
  inputs=$(build_inputs "$1") || inputs=
  if [[ -n $inputs && -f $record && $(<"$record") == "$inputs $(output_state "$output")" ]]; then
    return 0
  fi

  # A build that fails or is cut short leaves no record, so that the next start builds again.
  rm -f "$record"
  if [[ -d $output ]]; then
    echo "Building $3…" >&2
  else
    echo "Building $3 for the first time; that takes about half a minute…" >&2
  fi
  if ! words=$(dotnet build "$root/$1" -c Release -v quiet --nologo -o "$output" 2>&1); then
    echo "$words" >&2
    return 1
  fi

  # What was read before the build began: a file changed during it makes the next start build again.
  [[ -z $inputs ]] || echo "$inputs $(output_state "$output")" >"$record"
}

# A fingerprint of all that a build of PROJECT can read: the bytes and names of every file of the projects (sources,
# project files, the files they build in), the settings at the top of the tree (package versions among them, which are
# all fixed), this script, and the dotnet and SDKs that would build it. Left out are the folders of build_unread and the
# documents. Any file elsewhere in the tree counts, so a new project or setting is never missed; a file there that no
# build reads costs one build too many, never one too few. Fails when a file cannot be read.
build_inputs() {
  local dotnet folder unread=()
  dotnet=$(readlink -f "$(command -v dotnet)") || return 1
  while read -r folder; do unread+=(-path "./$folder" -o); done < <(build_unread)
  {
    echo "$1 $dotnet"
    ls -1 "$(dirname "$dotnet")/sdk" 2>/dev/null
    cd "$root" && find . \( "${unread[@]}" -name '*.md' \) -prune -o \( -type f -o -type l \) -print0 \
      | LC_ALL=C sort -z | xargs -0 sha1sum -- scripts/build.bash 2>/dev/null
  } | sha1sum | cut -d' ' -f1
}

# The folders of the tree that no project reads while it builds, one a line: what the programs read and write when they
# run (the content, and the level sources from which the workshop writes the levels and their tuning); tests and scripts;
# and the folders of git, of the builds and of editors.
build_unread() {
  printf '%s\n' content tools/Tumblecube.Workshop/Levels/Sources tests scripts docs .ci .git artifacts TestResults .vs .idea
}

# The names, sizes and times of the files in the output folder OUTPUT.
output_state() {
  find "$1" -type f -printf '%P %s %T@\n' 2>/dev/null | LC_ALL=C sort | sha1sum | cut -d' ' -f1
}
