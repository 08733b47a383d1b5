/**
 * Plays 1,000 matches at once against a relay in its own process, checks that every player got
 * every command in order, and reports the echo time and the relay's memory.
 */
import assert from 'node:assert/strict';
import { execFileSync } from 'node:child_process';
import { setTimeout as sleep } from 'node:timers/promises';
import { Player, startMatch } from '../test/player.js';
import { readUrl, spawnRelay } from '../test/relay-process.js';

const MATCHES = 1000;
const MOVES = 60;
const MEAN_THINKING_MS = 250;
const MATCHES_SEATED_AT_ONCE = 50;
const TIME_LIMIT_MS = 120_000;

const relay = spawnRelay();
process.on('exit', () => relay.kill());
// A lost command leaves its match waiting for ever, so this is also the check for losses.
setTimeout(() => {
  throw new Error(`The matches did not finish within ${TIME_LIMIT_MS / 1000} s.`);
}, TIME_LIMIT_MS);

const url = await readUrl(relay);
const idleMemory = relayMegabytes();
const matches = [];
while (matches.length < MATCHES) {
  matches.push(...(await Promise.all(Array.from({ length: MATCHES_SEATED_AT_ONCE }, seatMatch))));
}

const startedAt = performance.now();
const echoTimes = (await Promise.all(matches.map(play))).flat().sort((a, b) => a - b);
const seconds = (performance.now() - startedAt) / 1000;

const echo = (share) => `${echoTimes[Math.ceil(share * echoTimes.length) - 1].toFixed(1)} ms`;
console.log(`${matches.length} matches, ${echoTimes.length} commands in ${seconds.toFixed(1)} s, none lost or reordered`);
console.log(`Echo time: median ${echo(0.5)}, 99th percentile ${echo(0.99)}, slowest ${echo(1)}`);
console.log(`Relay memory: ${idleMemory} MB idle, ${relayMegabytes()} MB with every match open`);
process.exit();

async function seatMatch() {
  const players = [0, 1].map(() => new Player(url, { transports: ['websocket'] }));
  await startMatch(...players);
  return players.sort((a, b) => a.side - b.side);
}

/** Each move follows a skill without a pause, so there are always two commands that could swap. */
async function play(players) {
  const echoTimes = [];
  for (let move = 0; move < MOVES; move++) {
    await sleep(Math.random() * 2 * MEAN_THINKING_MS);
    const [mover, opponent] = [players[move % 2], players[1 - (move % 2)]];
    const sentAt = performance.now();
    const sent = [mover.command(40000, move), mover.command(move >> 3, move & 7)];

    for (const text of sent) {
      assert.equal(await mover.take('NotifyReversiCommand'), text);
      echoTimes.push(performance.now() - sentAt);
    }
    for (const text of sent) assert.equal(await opponent.take('NotifyReversiCommand'), text);
  }
  return echoTimes;
}

function relayMegabytes() {
  const kilobytes = Number(execFileSync('ps', ['-o', 'rss=', '-p', String(relay.pid)], { encoding: 'utf8' }));
  return Math.round(kilobytes / 1024);
}
