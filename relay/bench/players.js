/**
 * Players for the capacity run, in a process of their own so that the relay is what gets loaded. The parent tells it
 * what to do over the IPC channel: seat and play more matches, hand over the echo times, or bring in new players one
 * after another to see whether, and how soon, they get in.
 */
import { setTimeout as sleep } from 'node:timers/promises';
import { joined, openGame, seatMatch, within } from './members.js';

const SKILL = 40000;
// A quick player: about a move a second in each match, a skill before every tenth. People take several seconds.
const THINKING_MS = [500, 1500];
const SEATED_AT_ONCE = 25;
const STALLED_MS = 5_000;
const NEWCOMER_EVERY_MS = 200;

const matches = [];
let echoTimes = [];
// Matches that went wrong after they were seated: a command lost, reordered, or a member cut off.
const broken = [];

process.on('message', async (order) => {
  const reply = await { seat, sample, newcomers }[order.type](order);
  process.send({ type: order.type, ...reply });
});

/** Seats that many matches more; those the relay would not seat are counted with the reason, and not retried. */
async function seat({ url, count }) {
  const refused = {};
  for (let seated = 0; seated < count; seated += SEATED_AT_ONCE) {
    const batch = Math.min(SEATED_AT_ONCE, count - seated);
    for (const match of await Promise.all(Array.from({ length: batch }, () => seatMatch(url)))) {
      if (typeof match === 'string') {
        refused[match] = (refused[match] ?? 0) + 1;
        continue;
      }
      matches.push(match);
      play(match).catch((error) => {
        broken.push(error.message);
        for (const player of match) player.close();
        matches.splice(matches.indexOf(match), 1);
      });
    }
  }
  return { matches: matches.length, refused };
}

function sample() {
  const now = performance.now();
  const stalled = matches.filter((match) => now - match.waitingSince > STALLED_MS).length;
  const taken = echoTimes;
  echoTimes = [];
  return { echoTimes: taken, stalled, broken: broken.splice(0) };
}

/**
 * Opens one new game every so often for that long, each with both its connections, and closes it once both have joined:
 * how long that took, and why the others did not get in.
 */
async function newcomers({ url, seconds }) {
  const until = performance.now() + seconds * 1000;
  const times = [];
  const refused = {};
  const arrivals = [];
  while (performance.now() < until) {
    arrivals.push(
      (async () => {
        const start = performance.now();
        const game = openGame(url);
        const reasons = await Promise.all([joined(game.socket), joined(game.idle)]);
        const why = reasons.find((reason) => reason !== undefined);
        if (why) refused[why] = (refused[why] ?? 0) + 1;
        else times.push(performance.now() - start);
        game.close();
      })(),
    );
    await sleep(NEWCOMER_EVERY_MS);
  }
  await Promise.all(arrivals);
  return { times, refused };
}

/** Every command must reach both members in the order sent; a lost one leaves the match stalled. */
async function play(match) {
  for (let move = 0; ; move++) {
    match.waitingSince = Infinity;
    const [low, high] = THINKING_MS;
    await sleep(low + Math.random() * (high - low));
    const [mover, opponent] = [match[move % 2], match[1 - (move % 2)]];
    match.waitingSince = performance.now();
    const sent = move % 10 === 0 ? [mover.command(SKILL, move / 10)] : [];
    sent.push(mover.command((move % 60) >> 3, move & 7));

    for (const text of sent) {
      const echo = await within(mover.take('NotifyReversiCommand'), 'echo', 60_000);
      if (echo !== text) throw new Error(`a command came back as ${echo}, not ${text}`);
      echoTimes.push(performance.now() - match.waitingSince);
    }
    for (const text of sent) {
      const relayed = await within(opponent.take('NotifyReversiCommand'), 'relayed command', 60_000);
      if (relayed !== text) throw new Error(`a command reached the opponent as ${relayed}, not ${text}`);
    }
  }
}
